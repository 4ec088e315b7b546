namespace Roadhold.Battle;

/// <summary>The area in front of the line-up; it lists the living enemies inside, which the team may shoot.</summary>
public sealed class CombatBox : Component, ITriggerListener
{
    public readonly List<EnemyBase> enemyInRange = [];
    public BoxCollider _boxCollider = null!;

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>The live list, not a copy.</summary>
    public List<EnemyBase> GetEnemytInRange() => enemyInRange;

    public BoxCollider GetBoxCollider() => _boxCollider;

    public void OnEnemyDead(EnemyBase enemy) => enemyInRange.Remove(enemy);

    public void OnTriggerEnter(Collider other)
    {
        if (EnemyOf(other) is not { } enemy)
            return;

        enemyInRange.Add(enemy);
        enemy.OnDeadCallBack += OnEnemyDead;
    }

    public void OnTriggerExit(Collider other)
    {
        if (EnemyOf(other) is not { } enemy)
            return;

        enemy.OnDeadCallBack -= OnEnemyDead;
        enemyInRange.Remove(enemy);
    }

    // An enemy brings two colliders, its hit box and the disc at its feet; the hit box alone stands for it, so that an enemy that
    // walks in is listed once.
    private static EnemyBase? EnemyOf(Collider collider) =>
        collider.Node.Tag == GameConstant.EnemyTag && collider.Get<EnemyBase>() is { } enemy && enemy.GetTriggerCollider() == collider
            ? enemy
            : null;
}
