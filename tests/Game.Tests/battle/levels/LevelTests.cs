/*
 * Walks the campaign's level files through their index and checks them against the enemy
 * definitions and templates. Progress counts from 1, and the index turns it into the path from
 * which a level is loaded. One test checks each level by itself, another what the levels bring
 * together, and the last parses a short line of wave notation.
 */
namespace Roadhold.Tests;

public sealed class LevelTests : SaveTest
{
    [Fact]
    public void Every_level_pays_and_spawns_only_enemies_that_exist()
    {
        var index = FileUtils.LoadJsonFile<ListLevelSave>("data/battle/level_index");
        // Keying by id makes the lookups below strict: a doubled id throws here, and an entry with
        // an unknown id throws when it is looked up.
        var definitions = FileUtils.LoadJsonFile<ListEnemy>("data/battle/enemies").listEnemy!.ToDictionary(enemy => enemy!.charID);
        var templates = GameAssetDataManager.Get<CampaignLevelAssetData>().refList!.ToDictionary(reference => reference.enemyId);
        for (var progress = 1; progress <= index.listLevelSaveModel.Count; progress++)
        {
            var level = FileUtils.LoadJsonFile<LevelModel>(index.GetLevelResource(progress)!);
            Assert.Equal(progress, level.GetStage());
            Assert.True(level.coinsFactor > 0);
            Assert.All(level.listWaveLevel, wave => Assert.NotEmpty(wave.listEnemy));
            Assert.All(level.listWaveLevel.SelectMany(wave => wave.listEnemy), entry =>
            {
                Assert.Equal(definitions[entry.enemyID]!.enemyType == EnemyType.Boss, entry.isBoss);
                // posX is a zero-based column, so the grid's width itself is already out of range.
                Assert.InRange(entry.posX, 0, CampaignEnemyWaveController.waveGridWidth - 1);
                Assert.NotNull(templates[entry.enemyID].LoadPrefab());
            });
        }

        // Progress past the end of the index stays on the last level instead of failing.
        Assert.Equal(index.GetLevelResource(index.listLevelSaveModel.Count), index.GetLevelResource(99));
    }

    [Fact]
    public void The_campaign_brings_every_enemy_and_hands_out_every_battle_item()
    {
        var index = FileUtils.LoadJsonFile<ListLevelSave>("data/battle/level_index");
        var levels = Enumerable.Range(1, GameConstant.MAX_STAGE_CAMPAIGN)
            .Select(progress => FileUtils.LoadJsonFile<LevelModel>(index.GetLevelResource(progress)!)).ToList();
        var met = levels.SelectMany(level => level.listWaveLevel).SelectMany(wave => wave.listEnemy).Select(entry => entry.enemyID);

        Assert.Equal(EnemyCatalog.All.Select(enemy => enemy.Id).Order(), met.Distinct().Order());
        // Levels with a skillItemID of 0 are left out first; the rest must cover ids 1 to 8
        // without a gap, and repeats are allowed.
        Assert.Equal(Enumerable.Range(1, 8), levels.Select(level => level.skillItemID).Where(id => id > 0).Distinct().Order());
    }

    /// <summary>
    /// A bar starts the next column even when the current one is empty, so 5 lands in column 2, and
    /// the exclamation mark makes it a boss. Its lane is 6 although it stands alone, so a lane is
    /// not simply the position within the column.
    /// </summary>
    [Fact]
    public void A_march_line_spreads_each_column_over_the_lanes() => Assert.Equal(
        [(1, 0, 1, false), (2, 0, 6, false), (5, 2, 6, true)],
        WaveNotation.Parse("1 2 | | 5!").Select(entry => (entry.enemyID, entry.posX, entry.posY, entry.isBoss)));
}
