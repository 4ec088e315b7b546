namespace Roadhold.Battle;

/// <summary>The area in front of the line-up; it lists the living enemies inside, which the team may shoot.</summary>
public sealed class CombatBox : Component // WIRE: , ITriggerListener
{
    // WIRE: public readonly List<EnemyBase> enemyInRange = [];
    // WIRE: public BoxCollider _boxCollider = null!;

    /// <summary>The live list, not a copy.</summary>
    // WIRE: public List<EnemyBase> GetEnemytInRange() => enemyInRange;

    // WIRE: public BoxCollider GetBoxCollider() => _boxCollider;

    // WIRE: public void OnEnemyDead(EnemyBase enemy) => enemyInRange.Remove(enemy);

    // WIRE: public void OnTriggerEnter(Collider other)
    // WIRE: {
    // WIRE:     if (EnemyOf(other) is not { } enemy)
    // WIRE:         return;

    // WIRE:     enemyInRange.Add(enemy);
    // WIRE:     enemy.OnDeadCallBack += OnEnemyDead;
    // WIRE: }

    // WIRE: public void OnTriggerExit(Collider other)
    // WIRE: {
    // WIRE:     if (EnemyOf(other) is not { } enemy)
    // WIRE:         return;

    // WIRE:     enemy.OnDeadCallBack -= OnEnemyDead;
    // WIRE:     enemyInRange.Remove(enemy);
    // WIRE: }

    // WIRE: private static EnemyBase? EnemyOf(Collider collider) => collider.Node.Tag == GameConstant.EnemyTag ? collider.Get<EnemyBase>() : null;
}
