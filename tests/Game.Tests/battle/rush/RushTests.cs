/*
 * Plays the rush mode, in which a jeep with an armed rider drives through crowds of zombies, and
 * checks its crowd, scoring, weapon cards and payout. Most tests send text commands to the game,
 * let game time run, and then read the live controllers. The shortcuts for crowd, jeep and HUD
 * look up the current instance at each use, so they stay right after a scene is loaded again.
 * Tests that need a running fight start with `Drive`; those about the cards, the batch or the
 * claim load the scene themselves.
 */
namespace Roadhold.Tests;

public sealed class RushTests : BattleTest
{
    private static RushEnemyWaveController Crowd => RushEnemyWaveController.Instance!;

    private static RushJeepController Car => RushJeepController.Instance;

    private static RushIngameUI Hud => RushModeManager.Instance.ingameUI;

    /// <summary>
    /// Ten levels share a zone, so 10 is still in zone 1 and 11 is in zone 2. Enemy ids fit five to
    /// a zone, so 10 falls in zone 2 and 11 in zone 3. Both results are held between 1 and 9, as 0
    /// and 150 show.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(5, 1, 1)]
    [InlineData(10, 1, 2)]
    [InlineData(11, 2, 3)]
    [InlineData(150, 9, 9)]
    public void LevelsAndEnemyIdsFallIntoZones(int number, int levelZone, int enemyZone) => Assert.Equal(
        (levelZone, enemyZone), (RushEnemyWaveController.GetCampaignZone(number), RushEnemyWaveController.GetZoneFromEnemyId(number)));

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(30)]
    public void ABatchIsAThickSpacedCrowdOfTheZoneWithABossAfterEveryTwenty(int level)
    {
        Game.Play($"reach campaign {level}\nscene HomeSceneRush\nwait 0.1");
        Battle.StartGame();
        var batch = Crowd.activeEnemies;

        Assert.InRange(batch.Count, 55, 75);
        // With twenty ordinary zombies before each boss, the bosses stand at the indexes 20, 41,
        // 62 and so on.
        Assert.All(batch.Index(), zombie => Assert.Equal(zombie.Index % 21 == 20, zombie.Item.isBoss));
        // The integer division gives zone 1 for level 1, 2 for level 11 and 3 for level 30.
        Assert.All(batch, zombie => Assert.Equal((level + 9) / 10, EnemyCatalog.All.Single(kind => kind.Key == zombie.Node.Name).Zone));
        // Each zombie is at distance 0 from itself, so exactly one match means that no other
        // stands closer than 1.3.
        Assert.All(batch, zombie => Assert.Single(batch, other => Vector2.Distance(other.Position, zombie.Position) < 1.3f));
    }

    [Fact]
    public void OnlyShotZombiesScoreAndOnlyWhileTheClockRuns()
    {
        Drive();
        // With the rider switched off nothing is shot, so ten seconds of driving through the crowd
        // must leave the count at 0.
        Car.heroOnJeep.Enabled = false;
        Game.RunSeconds(10);
        Assert.Equal(0, Hud.killCount);

        Kill(Crowd.activeEnemies.First(zombie => zombie.IsInPlay && zombie.isBoss));
        Kill(Crowd.activeEnemies.First(zombie => zombie.IsInPlay && !zombie.isBoss));
        // The next kill has to come after the fight has ended, to show that it adds nothing.
        Game.RunUntil(() => Battle.gameState == GameState.None);
        Kill(Crowd.activeEnemies.First(zombie => zombie.IsInPlay));

        // The 4 points come from the boss and the ordinary zombie together, so a boss counts for
        // more than one kill.
        Assert.Equal(4, Hud.killCount);
    }

    [Fact]
    public void AThrownZombieComesBackFromThePoolStandingStill()
    {
        Drive();
        // A dynamic body marks a zombie that the jeep has thrown.
        Game.RunUntil(() => Crowd.activeEnemies.Exists(zombie => zombie._enemyRig.Type == BodyType.Dynamic));
        var thrown = Crowd.activeEnemies.First(zombie => zombie._enemyRig.Type == BodyType.Dynamic);
        Game.RunSeconds(0.8f);
        Assert.False(thrown.Node.ActiveSelf);

        // The same object is followed through the pool: it went inactive above, and it is checked
        // as soon as it is active again.
        Game.RunUntil(() => thrown.Node.ActiveSelf);

        var body = thrown._enemyRig;
        // Whatever the throw changed must be undone, or the reused zombie would come back
        // spinning, drifting or tilted.
        Assert.Equal((BodyType.Kinematic, true, Vector2.Zero, 0f), (body.Type, body.FreezeRotation, body.Velocity, thrown.Node.Rotation));
        Assert.True(thrown.IsInPlay && thrown._isReady && thrown.Node.LocalScale.Y > 0.9f);
    }

    [Fact]
    public void OnlyAZombieThatGoesUnderTheWheelsFalls()
    {
        Drive();
        // The first and the last zombie in play are taken so that each branch gets a zombie of its
        // own.
        var (thrown, flattened) = (Crowd.activeEnemies.First(zombie => zombie.IsInPlay), Crowd.activeEnemies.Last(zombie => zombie.IsInPlay));
        // The extreme offsets force the outcome wherever the zombies stand: −100 has the first one
        // thrown, 100 has the second one run over.
        Car.lowerEnemyYOffset = -100;
        Car.OnTriggerEnter(thrown._collisionCollider);
        Car.lowerEnemyYOffset = 100;
        Car.OnTriggerEnter(flattened._collisionCollider);

        Assert.Equal((BodyType.Dynamic, BodyType.Kinematic), (thrown._enemyRig.Type, flattened._enemyRig.Type));
        Assert.Equal((false, true), (Falls(thrown), Falls(flattened)));

        static bool Falls(EnemyBase zombie) => zombie._enemyAnimation.GetSkeletonAnim().Clip?.Name == zombie._enemyAnimation.dieAnimAsset;
    }

    [Fact]
    public void TheRoadNeverEndsAndZombiesAreReusedOutOfSight()
    {
        Drive();
        var road = Scenes.FindAll<SpriteRenderer>().FindAll(sprite => sprite.Node.Name == "road");
        while (Battle.gameState == GameState.Fighting)
        {
            // activeEnemies changes as the game runs, so a snapshot is needed to tell which
            // zombies the next frame adds.
            var known = Crowd.activeEnemies.ToHashSet();
            Game.RunFrames();
            var view = Camera.Main!.VisibleArea;
            var starts = road.ConvertAll(piece => piece.Node.Parent!.Position.X);
            // The leftmost piece must reach the left edge of the view, and the rightmost piece,
            // whose width is added to its start, the right edge.
            Assert.True(starts.Min() <= view.X && starts.Max() + road[0].Size.X >= view.Right);
            Assert.All(Crowd.activeEnemies.Except(known), zombie => Assert.True(zombie.Position.X > view.Right));
        }

        // The range bounds how many zombies exist after a whole fight, which would grow past it if
        // they were not reused.
        Assert.InRange(Crowd.allEnemies.Count, 100, 180);
    }

    [Fact]
    public void TheRiderIsABeginnerAndScoresWithEveryWeapon()
    {
        // Raising the player's own hero to level 9 shows that the rider, expected at level 1
        // below, does not take that level over.
        Player.listMainCharacter.Find(1)!.SetLevel(9);
        foreach (var weapon in Hub.lisItemWeaponModel)
        {
            Game.Play("scene HomeSceneRush\nwait 0.1");
            // The weapon is chosen by id and not through a card, because the cards on offer vary.
            Hud.OnWeaponSelected(weapon.itemID);
            Game.RunSeconds(8);

            Assert.Equal((1, weapon.itemID), (Car.heroOnJeep.model.level, Car.heroOnJeep.Weapon.itemID));
            Assert.True(Hud.killCount >= 4, $"{weapon.name} scored {Hud.killCount}.");
        }
    }

    [Fact]
    public void TheRiderIsArmedAlsoForAPlayerWhoNoLongerOwnsTheFirstHero()
    {
        Player.listMainHeroesDB.Remove(1);
        Drive();
        Game.RunSeconds(8);

        Assert.Equal(1, Car.heroOnJeep.model.charID);
        Assert.True(Hud.killCount >= 4, $"The rider scored {Hud.killCount}.");
    }

    [Fact]
    public void SpecialWeaponsComeOnlyWithARerollWhichNeverRepeatsTheCardsBefore()
    {
        Game.Play("scene HomeSceneRush\nwait 0.1");
        var pick = Hud.weaponSelectUI;
        List<int> rerolled = [];
        // The draws are random, so forty rounds are played to give each special weapon ample
        // chance to turn up in a reroll.
        for (var i = 0; i < 40; i++)
        {
            pick.Show(_ => { });
            // Copied before the reroll, which puts new ids in currentWeaponIds.
            var first = pick.currentWeaponIds.ToList();
            pick.RandomizeWeapons(first, isReroll: true);
            rerolled.AddRange(pick.currentWeaponIds);

            Assert.Empty(first.Intersect(WeaponSelectUI.specialWeaponIds));
            // Six different ids over both draws mean that no card of the first comes back in the
            // second.
            Assert.Equal(6, first.Union(pick.currentWeaponIds).Count());
        }

        Assert.Empty(WeaponSelectUI.specialWeaponIds.Except(rerolled));
    }

    [Theory]
    [InlineData(120, 1, 120)]
    [InlineData(120, 2, 240)]
    public void TheClaimPaysAScrapAKill(int kills, int multiplier, int scrap)
    {
        Game.Play("scene HomeSceneRush\nwait 0.1");
        var before = Wallet.scrap;
        // The popup is searched for among inactive nodes too, since it need not be showing yet.
        var result = Scenes.Find<PopupRushWin>(includeInactive: true)!;

        result.Show(kills);
        result.ClaimRewards(multiplier);
        Game.RunSeconds(2);

        Assert.Equal(before + scrap, Wallet.scrap);
    }

    /// <summary>
    /// Loads the scene, starts the game and takes the first weapon card, so that the caller goes on
    /// with the fight under way.
    /// </summary>
    private void Drive() => Game.Play("scene HomeSceneRush\nclick btnStart\nclick WeaponCard1");
}
