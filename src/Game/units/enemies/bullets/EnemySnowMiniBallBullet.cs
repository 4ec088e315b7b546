namespace Roadhold.Units;

/// <summary>A snowball that stuns the hero it hits.</summary>
public sealed class EnemySnowMiniBallBullet : EnemyNormalBullet
{
    public float stunDuration = 3;

    protected override void OnHit()
    {
        base.OnHit();
        if (EnemyTargets.IsLiving(_target))
        {
            _target.StunHero(stunDuration);
        }
    }
}
