/*
 * Checks a level record read from JSON (its total blood, its copying and its material drops) and,
 * apart from it, the grids of wave formations. The `level` field holds one small record whose
 * entries each serve some test's case. xUnit builds a new instance of the class for each test, so
 * a change to the record in one test does not reach another.
 */
using System.Text.Json;

namespace Roadhold.Tests;

public sealed class LevelRecordTests : SaveTest
{
    private readonly LevelModel level = JsonSerializer.Deserialize<LevelModel>(
        """
        {
          "Type": 2, "leveMode": "Hard", "noSuchKey": 1, "levelBloodFactor": 1.5, "levelWaveDelay": 3,
          "listWaveLevel": [{ "isBoss": true, "bloodFactor": 2, "listEnemy": [
            { "enemyID": 1, "blood": 10, "armor": 50, "startPos": { "x": 1, "y": 2 } },
            { "enemyID": 2, "blood": 999 },
            { "_newEndless": true, "hpEndlessBase": 7 }] }],
          "listBonusMaterial": [
            { "materialId": 1, "materialRateHard": 100, "minNumbMaterial": 2, "maxNumbMaterial": 3 },
            { "materialId": 2, "materialRate": 100, "minNumbMaterial": 2, "maxNumbMaterial": 3 },
            { "materialId": 3, "materialRateHard": 100, "maxNumbMaterial": 1 }]
        }
        """,
        ContentJson.Options)!;

    [Fact]
    public void A_level_reads_numbered_kinds_and_points_and_passes_over_unknown_keys() =>
        Assert.Equal((LevelType.bigBoss, new Vector2(1, 2)), (level.Type, level.listWaveLevel[0].listEnemy[0].startPos));

    [Fact]
    public void The_total_blood_counts_armour_and_definitions_only_when_it_is_given_them()
    {
        // Fits (10 + 999) × 3 + 7 × 1.5 = 3037.5 with the fraction dropped, where 3 is the wave's
        // factor 2 times the level's 1.5 and the endless entry takes the level's factor alone.
        Assert.Equal(3037, level.GetTotalBlood(null));
        // Armour now adds its percentage and the definition's 40 replaces 999: 30 × 1.5 + 120 ×
        // 1.25 + 10.5 = 205.5, cut to 205.
        Assert.Equal(205, level.GetTotalBlood([new EnemyModel { charID = 2, blood = 40, armor = 25 }]));
    }

    [Fact]
    public void A_copy_has_enemies_of_its_own()
    {
        var copy = new LevelModel();
        copy.CopyFromOther(level);
        copy.listWaveLevel[0].ChangeEnemy(new EnemyModel { charID = 1 }, new EnemyModel { charID = 9 });

        Assert.Equal((1, 9), (level.listWaveLevel[0].listEnemy[0].enemyID, copy.listWaveLevel[0].listEnemy[0].enemyID));
        // The copy is partial: the blood factor comes across, while the delay of 3 and the wave's
        // boss mark do not.
        Assert.Equal((1.5f, 0, false), (copy.levelBloodFactor, copy.levelWaveDelay, copy.listWaveLevel[0].isBoss));
    }

    /// <summary>
    /// On this Hard level material 1 gives 2 from a range of 2 to 3, so the upper bound is
    /// exclusive. Material 2 has no hard rate and material 3 can draw only 0, so neither is listed.
    /// </summary>
    [Fact]
    public void Materials_drop_at_the_rate_of_the_levels_difficulty_and_never_as_nothing() =>
        Assert.Equal([(1, 2)], level.GetListBonusMaterial().Select(drop => (drop.materialId, drop.numbMaterial)));

    [Fact]
    public void Both_series_of_formations_grow_denser()
    {
        var all = EnemyWaveControl.GetInstance();
        string[][,] first = [all.wave1, all.wave2, all.wave3, all.wave4, all.wave5, all.wave6, all.wave7];
        string[][,] second = [all.wave11, all.wave12, all.wave13, all.wave14, all.wave15, all.wave16, all.wave17];

        Assert.Equal([4, 6, 7, 10, 14, 18, 22], first.Select(Marks));
        Assert.Equal([4, 7, 11, 14, 17, 23, 30], second.Select(Marks));
        // Two mirrored cells pin down which index comes first, something the counts above cannot
        // show.
        Assert.Equal(("x", "."), (all.wave1[2, 0], all.wave1[0, 2]));

        static int Marks(string[,] grid) => grid.Cast<string>().Count(cell => cell == "x");
    }
}
