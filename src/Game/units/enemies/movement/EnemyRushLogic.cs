/*
 * Replaces the hunt for a hero with one goal, the jeep's position, read afresh on each update. No
 * branch here starts an attack.
 */
namespace Roadhold.Units;

/// <summary>Stands about until the rush's jeep comes near, then walks straight at it.</summary>
public sealed class EnemyRushLogic : EnemyLogic
{
    private const float LeastTurn = 0.01f;

    private float approachDistance = 10;

    public void SetApproachDistance(float distance) => approachDistance = distance;

    public override void UpdateTargetPos() => _targetPos = RushJeepController.Instance.Position;

    public override void HandleEnemyLogicUpdate()
    {
        // This comes first, since both the distance check and the walking direction read
        // _targetPos.
        UpdateTargetPos();
        enemy.SetEnemyStatus(Vector2.Distance(_targetPos, Position) > approachDistance ? EnemyState.Idle : EnemyState.Move);
        MoveToHeroTarget();
    }

    /// <summary>
    /// Left empty because the goal is the jeep, not a hero.
    /// </summary>
    public override void FindHeroTarget() { }

    public override void MoveToHeroTarget()
    {
        // Step makes the same check, but without this one an idle enemy would still turn to face
        // the jeep.
        if (enemy._enemyState != EnemyState.Move)
            return;

        var direction = (_targetPos - Position).Normalized();
        // On a nearly vertical path the last facing stays, so tiny sideways changes don't flip the
        // picture.
        if (MathF.Abs(direction.X) > LeastTurn)
            enemy._enemyAnimation.Facing(MathF.Sign(direction.X));
        Step(direction);
    }
}
