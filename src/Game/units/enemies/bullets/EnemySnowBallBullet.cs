/*
 * Lets the inherited hit damage its one target first, then plays the burst and stuns each placed
 * hero, whether or not the boulder touched them.
 */
namespace Roadhold.Units;

/// <summary>A boulder of snow whose burst stuns the whole line-up.</summary>
public sealed class EnemySnowBallBullet : EnemyNormalBullet
{
    private const string BurstSound = "snowball_hit";

    public float stunDuration = 3;

    protected override void OnHit()
    {
        base.OnHit();
        EnemySound.Play(BurstSound);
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
