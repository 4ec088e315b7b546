namespace Roadhold.Units;

/// <summary>Reports each collider of a living enemy that a sweeping beam runs into, every time it does.</summary>
public sealed class JeepLaserSweepHitbox : Component, ITriggerListener
{
    public Action<EnemyBase, Vector2>? onEnemyHit;

    public void Initialize(Action<EnemyBase, Vector2> onEnemyHit) => this.onEnemyHit = onEnemyHit;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParent<EnemyBase>() is { } enemy && !enemy.IsEnemyDie())
        {
            onEnemyHit?.Invoke(enemy, other.ClosestPoint(Position));
        }
    }
}
