namespace Roadhold.Units;

/// <summary>A boulder of snow whose burst stuns the whole line-up.</summary>
public sealed class EnemySnowBallBullet : EnemyNormalBullet
{
    public float stunDuration = 3;

    protected override void OnHit()
    {
        base.OnHit();
        StunAllHeroes();
    }

    private void StunAllHeroes()
    {
        foreach (var hero in HeroLineUpManager.PlacedHeroes)
        {
            hero.StunHero(stunDuration);
        }
    }
}
