namespace Roadhold.Units;

/// <summary>Fires a pooled bullet at the hero. A skill can swap what the next shot is.</summary>
public sealed class EnemyRangeBehaviour(Node _spawnBulletTrans, EnemyShot standardShot) : EnemyBehaviourBase
{
    private EnemyShot? nextShot;

    public void SetNextShotPrefabs(EnemyShot shot) => nextShot = shot;

    /// <summary>Withdraws the pending shot, but only if it is the given one.</summary>
    public void ClearNextShotPrefabs(EnemyShot shot)
    {
        if (nextShot == shot)
        {
            nextShot = null;
        }
    }

    public override void AttackHero(HeroBase hero, EnemyStat enemyStat, float damageMultiplier, bool isCritical)
    {
        var shot = nextShot ?? standardShot;
        nextShot = null;
        shot.Fire(_spawnBulletTrans.Position, hero, enemyStat.damage * damageMultiplier, isCritical);
    }
}
