namespace Roadhold.Units;

/// <summary>
/// Goes for a random hero from a random side, bites whomever it bumps into, and picks anew when it is stuck in the crowd.
/// </summary>
public sealed class EnemyFooderLogic : EnemyLogic, ITriggerListener, ICollisionListener
{
    private const float EighthTurn = 45;

    public float timeResetPos = 2;

    private float countingResetPos;

    public override void FindHeroTarget()
    {
        if (EnemyTargets.RandomHero() is not { } hero)
        {
            return;
        }

        enemy.SetTarget(hero);
        _targetPos = GetRandomizePos_RightFace();
    }

    public override void MoveToHeroTarget()
    {
        if (IsOutOfBounds(_targetPos, GetTarget()!))
        {
            _targetPos = GetRandomizePos_RightFace();
        }

        Step((_targetPos - Position).Normalized());
    }

    public override void UpdateTargetPos() => _targetPos = PointInReach(Rng.Range(0, 8));

    public void OnTriggerEnter(Collider other)
    {
        if (EnemyTargets.LivingHeroOf(other) is not { } hero || !enemy._triggerCollider.Overlaps(other))
        {
            return;
        }

        // The hit boxes can touch while the feet are still out of reach, and standing still would then last for ever.
        enemy.SetTarget(hero);
        _targetPos = DistanceTo(hero) <= stat.attackRange ? Position : GetRandomizePos_RightFace();
    }

    public void OnCollisionStay(Collider other)
    {
        if (other.Get<EnemyBase>() is null || enemy._enemyState == EnemyState.Attack)
        {
            return;
        }

        countingResetPos += Time.FixedDelta;
        if (countingResetPos >= timeResetPos)
        {
            countingResetPos = 0;
            FindHeroTarget();
        }
    }

    private Vector2 GetRandomizePos_RightFace() => PointInReach(Rng.Range(-2, 3));

    private Vector2 PointInReach(int eighths) => GetTarget()!.Position + (Maths.Direction(eighths * EighthTurn) * stat.attackRange);
}
