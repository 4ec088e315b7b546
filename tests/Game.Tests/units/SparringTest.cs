namespace Roadhold.Tests;

/// <summary>A campaign fight with a silent jeep, against harmless dummies that stand where the test puts them.</summary>
public abstract class SparringTest : BattleTest
{
    protected const double Sturdy = 1e9;

    protected static List<HeroBase> Heroes => HeroLineUpManager.PlacedHeroes;

    protected static double DamageTo(EnemyBase enemy) => enemy.maxBlood - enemy._enemyStat.blood;

    /// <summary>A dummy level with the first hero, <paramref name="distance"/> in front of it.</summary>
    protected static EnemyBase Dummy(float distance, double health = Sturdy)
    {
        var dummy = EnemySteps.Send(1, Hero.Position + new Vector2(distance, 0), health, damage: 0);
        (dummy._enemyStat.moveSpeed, dummy._enemyStat.armor) = (0, 0);
        return dummy;
    }

    protected void Field(params int[] heroIds)
    {
        Game.Play($"skip-tutorials\nfield {string.Join(' ', heroIds)}");
        StartFight(GameMode.Campaign, 1);
        Game.Play("empty-wave");
        Flow.jeep.isAuto = false;
    }

    protected void AssertFieldIsClear(params string[] lasting)
    {
        Assert.Equal(1, Time.EffectiveScale);
        Assert.Equal(Camera.ReferenceSize, Camera.Main!.Size, 0.01f);
        var pooled = PlayerBullet.Pool.Node.Children.Concat(Effects.Pool.Node.Children);
        Assert.Empty(pooled.Where(Pool.IsSpawned).Select(node => node.Name).Except(lasting));
    }
}
