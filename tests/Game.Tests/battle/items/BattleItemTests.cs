/*
 * Uses each battle item through its own control and checks picture, sound, stock and effect on the
 * battlefield. Items that need a place are dragged onto the road, the others are clicked. Stand
 * puts an enemy at a chosen distance, and HitsOn and RecordHits tell how often something was
 * struck, so the tests can separate who was hit from who was spared. Stock is compared with
 * FirstStock to show whether a use was charged.
 */
using static Roadhold.Battle.SkillManager;

namespace Roadhold.Tests;

public sealed class BattleItemTests : ItemFight
{
    [Fact]
    public void RandomItemsComeByTheirWeights()
    {
        var draws = Enumerable.Range(0, 12_000).Select(_ => GetInstance().GenerateRandomSkill()).CountBy(id => id);

        // The weights add up to 12, so 12,000 draws give about 1000 for each unit of weight.
        // Rounding to thousands absorbs the chance: a weight of 3 may come anywhere between about
        // 2500 and 3500 times.
        Assert.Equal([2, 2, 1, 3, 2, 2], draws.OrderBy(draw => draw.Key).Select(draw => Maths.RoundToInt(draw.Value / 1000f)));
    }

    /// <summary>Each item by its own control: a drag onto the road or a click.</summary>
    [Theory]
    [InlineData("btnGrenade", SKILL_GRENADE, "Grenade", SoundKey.ExplosionNukeSound)]
    [InlineData("btnGas", SKILL_GAS, "GasTank", "bomb_fall")]
    [InlineData("btnTrestle", SKILL_BARRIER_1, "Barrier", "barrier_drop")]
    [InlineData("btnSandbags", SKILL_BARRIER_2, "Barrier", "barrier_drop")]
    [InlineData("btnSupply", SKILL_SUPPLY, "Airdrop", "whoosh")]
    [InlineData("btnRadio", SKILL_RADIO, "Bomber", "plane_flyby")]
    [InlineData("btnMedkit", SKILL_MEDKIT, "Medkit", "medkit")]
    [InlineData("btnCrit", SKILL_APES, "Tonic", "buff_pick")]
    public void EveryItemShowsItselfSoundsAndCostsOneOfItsStock(string button, int skillID, string picture, string sound)
    {
        Game.Play($"expect {button}/\"{FirstStock}\"");
        if (skillID is SKILL_GRENADE or SKILL_GAS or SKILL_BARRIER_1 or SKILL_BARRIER_2)
            Drag(button, new Vector2(2, 0));
        else
            Game.Play($"click {button}");

        // Picture and sound must be there together within three seconds, as some items show or
        // sound only after a delay.
        Game.RunUntil(() => IsShown(picture) && Sounds.Contains(sound), 3, $"{picture} and {sound}");
        Assert.Equal(FirstStock - 1, Stock(skillID));
        Game.Play($"expect {button}/\"{FirstStock - 1}\"");
    }

    [Fact]
    public void TheMedkitHealsAQuarterAndThenCoolsDownForTenSeconds()
    {
        // Both start at a tenth, so a quarter of the full health brings them to 0.35 without
        // reaching the limit.
        Hero.currentHpRate = Jeep.currentHpRate = 0.1f;
        Game.Play("click btnMedkit");
        Assert.Equal(0.35f, Hero.currentHpRate, 0.01f);
        Assert.Equal(0.35f, Jeep.currentHpRate, 0.01f);
        Assert.True(IsShown("Healing") && Sounds.Contains("medkit"));

        // Still short of ten seconds, so this click must neither heal nor cost anything; the one
        // 0.3 seconds later works.
        Game.Play("wait 9.7\nclick btnMedkit");
        Assert.Equal(FirstStock - 1, Stock(SKILL_MEDKIT));
        Game.Play("wait 0.3\nclick btnMedkit");
        Assert.Equal(FirstStock - 2, Stock(SKILL_MEDKIT));
    }

    /// <summary>
    /// Six seconds pass before the control is hidden. Two more make 8 of 10, which leaves a fifth
    /// of the cover; five more make 11, so the item is ready at once.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void ACooldownCountsTheTimeThatItsControlWasAway(float secondsAway, bool isReady)
    {
        var medkit = InGameSkillManager.GetInstance()!.listSkill.Single(control => control.skillID == SKILL_MEDKIT);
        Game.Play("click btnMedkit\nwait 6");
        medkit.Node.SetActive(false);
        Game.RunSeconds(secondsAway);
        medkit.Node.SetActive(true);
        Assert.Equal(isReady, medkit.canUsedSkill);
        Assert.Equal(isReady ? 0 : 0.2f, medkit.imgCover.Fill, 0.02f);
        Game.RunUntil(() => medkit.canUsedSkill, 2.1f);
    }

    [Fact]
    public void TheCritItemLastsThirtySeconds()
    {
        var usual = Hero.heroData.GetHeroCritRate();
        Game.Play("click btnCrit\nwait 29.5");
        // Half a second before the end the bonus of 100 still holds for hero and jeep; a second
        // later both are back at their usual rate.
        Assert.Equal((usual + 100, 100, true), (Hero.heroData.GetHeroCritRate(), Jeep.heroData.GetHeroCritRate(), IsShown("Focus")));
        Game.RunSeconds(1);
        Assert.Equal((usual, 0, false), (Hero.heroData.GetHeroCritRate(), Jeep.heroData.GetHeroCritRate(), IsShown("Focus")));
        Assert.Equal(FirstStock - 1, Stock(SKILL_APES));
    }

    [Fact]
    public void AGrenadeHurtsOnlyTheZombiesWhereItIsReleased()
    {
        var (near, far) = (Stand("commuter", 1), Stand("commuter", 5));
        Drag("btnGrenade", Hero.Position + new Vector2(0.5f, 0));
        // The stock is charged on release, but the hit comes only with the explosion.
        Assert.Equal((0, FirstStock - 1), (HitsOn(near, SKILL_GRENADE), Stock(SKILL_GRENADE)));
        // Keeps the near zombie inside the blast until the grenade goes off.
        near.StunEnemy(5);
        // Full health before the blast, so that a rate of 1 afterwards shows the explosion spared
        // the hero.
        Hero.ResetBlood();
        Game.RunUntil(() => Sounds.Contains(SoundKey.ExplosionNukeSound), 2);
        Assert.Equal((2, 0, 1), (HitsOn(near, SKILL_GRENADE), HitsOn(far, SKILL_GRENADE), Hero.currentHpRate));
        Game.RunSeconds(1.1f);
        Assert.Null(Scenes.Find<GrenadeControl>());
    }

    [Theory]
    [InlineData("btnGrenade", SKILL_GRENADE)]
    [InlineData("btnGas", SKILL_GAS)]
    public void AReleaseAfterTheFightHasStoppedSpendsNothing(string button, int skillID)
    {
        // Holds the item without letting go, so the fight can stop in the middle of the drag.
        Game.Play($"press {button} 800 1000");
        Assert.True(IsShown("Marker"));
        GameManager.Current.gameState = GameState.None;
        Game.Play("release");
        Assert.Equal((false, FirstStock), (IsShown("Marker"), Stock(skillID)));
    }

    [Fact]
    public void AZombiesDynamiteHurtsTheHero()
    {
        var hits = RecordHits(Hero);
        var thrower = Stand("prospector", 4);
        thrower.Node.Require<EnemyGrenadeBehaviour>().rate = 1;
        Game.RunUntil(() => hits.Count > 0);
        // A stick of dynamite does twice the base damage, and the thrower's own hit points are
        // unchanged.
        Assert.Equal((2 * Damage, Health), (hits[0], thrower._enemyStat.blood));
    }

    [Theory]
    [InlineData(typeof(EnemyMeleeBehaviour))]
    [InlineData(typeof(EnemyRangeBehaviour))]
    public void AGasTankDrawsThreeHitsAndThenPoisonsTenTimes(Type attack)
    {
        // Takes the first ordinary enemy whose campaign form carries exactly this attack
        // component, so melee and ranged attackers are both tried on the tank.
        var kind = EnemyCatalog.All.First(record => !record.IsBoss && Templates.Get(EnemyCatalog.PathOf(EnemyVariant.Campaign, record.Id))
            .Prototype.Components.Any(component => component.GetType() == attack));
        Drag("btnGas", Hero.Position + new Vector2(7, 0));
        var tank = Assert.Single(GasTankControl.ActiveGasTanks);
        Game.RunUntil(() => !tank.fakeHero.IsDie(), 1);
        var hits = RecordHits(tank.fakeHero);
        var enemy = Stand(kind.Key, 8);
        Game.RunUntil(() => Sounds.Contains("gas_blast"));
        Game.RunSeconds(0.5f);
        Assert.Equal(0.75f, enemy.statModifierController.GetMoveSpeedMultiplier(1));

        // Together with the half second above this covers ten seconds after the blast, enough for
        // ten poison hits at one a second.
        Game.RunSeconds(9.6f);
        Assert.Equal([0, 0, 0], hits);
        Assert.Equal((10, FirstStock - 1), (HitsOn(enemy, SKILL_GAS), Stock(SKILL_GAS)));
        Assert.Empty(GasTankControl.ActiveGasTanks);
    }

    [Fact]
    public void AClearedWaveRemovesATankThatIsStillFalling()
    {
        Drag("btnGas", new Vector2(3, 0));
        // The wave ends before the tank lands, so neither its picture nor its landing sound may
        // follow.
        GamePlayCampaignController.Current.OnWaveClean();
        Game.RunSeconds(1);
        Assert.False(IsShown("GasTank") || Sounds.Contains("barrier_drop"));
    }

    [Fact]
    public void TheAirStrikeReachesEveryLaneAndLeavesNothingBehind()
    {
        // Three lanes by five columns make 15 places, from the lowest to the highest lane, each
        // with one zombie.
        float[] lanes = [BattlefieldPieces.BottomLane, 0.6f, BattlefieldPieces.TopLane];
        float[] columns = [1, 2.5f, 4, 5.5f, 7];
        var places = lanes.SelectMany(y => columns.Select(x => new Vector2(x, y)));
        var enemies = places.Select(place => Stand("commuter", 9).Set(enemy => enemy.Position = place)).ToList();
        Game.Play("click btnRadio\nwait 9.5");
        Assert.All(enemies, enemy => Assert.True(HitsOn(enemy, SKILL_RADIO) >= 1, $"Missed {enemy.Position}"));
        Assert.Contains("plane_flyby", Sounds);
        // The plane is gone and the items' pool has nothing left in use, so the strike gave back
        // what it took.
        Assert.Equal((false, 0, FirstStock - 1), (IsShown("Bomber"), Pools.Get(ItemLayout.PoolName).SpawnedCount, Stock(SKILL_RADIO)));
    }

    [Fact]
    public void ABarrierIsPlacedOnlyAboveTheRoadsEdgeAndWearsAway()
    {
        // The road's edge lies between -2.1 and -1.9: the first drop is refused free of charge,
        // the second is placed.
        Drag("btnSandbags", new Vector2(2, -2.1f));
        Assert.Equal((null, FirstStock), (Scenes.Find<BarrierControl>(), Stock(SKILL_BARRIER_2)));

        Drag("btnSandbags", new Vector2(2, -1.9f));
        var barrier = Scenes.Find<BarrierControl>()!;
        Assert.Equal((FirstStock, FirstStock - 1), (Stock(SKILL_BARRIER_1), Stock(SKILL_BARRIER_2)));
        Assert.Equal(2, barrier.Position.X, 0.05f);

        // Ten points of damage leave two thirds of the green, and twenty more remove the barrier,
        // which fits a strength of 30 in all.
        barrier.EnemyAttack(10);
        Assert.Equal(0.667f, barrier.Node.Find("sandbags")!.Require<SpriteRenderer>().Color.G, 0.01f);
        barrier.EnemyAttack(20);
        Assert.False(IsShown("Barrier"));
    }
}
