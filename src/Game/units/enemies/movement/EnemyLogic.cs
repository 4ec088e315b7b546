namespace Roadhold.Units;

/// <summary>How an enemy picks its target, walks to it and decides to attack; run once per physics step.</summary>
public abstract class EnemyLogic : Component
{
    protected EnemyStat stat = null!;
    protected EnemyBase enemy = null!;
    protected Vector2 _targetPos;

    public HeroBase? GetTarget() => enemy._currentTargetHero;

    public virtual void SetEnemy(EnemyBase enemyBase)
    {
        enemy = enemyBase;
        stat = enemyBase._enemyStat;
    }

    public abstract void UpdateTargetPos();

    public virtual void HandleEnemyLogicUpdate()
    {
        if (enemy.LivingTarget is not { } target)
        {
            StandAndRetarget();
        }
        else if (DistanceTo(target) <= stat.attackRange)
        {
            Attack();
        }
        else
        {
            enemy.SetEnemyStatus(EnemyState.Move);
            MoveToHeroTarget();
        }
    }

    public abstract void FindHeroTarget();

    public abstract void MoveToHeroTarget();

    /// <summary>Whether an approach point is further from the target than the target is from the combat box's left edge.</summary>
    protected static bool IsOutOfBounds(Vector2 point, HeroBase target) =>
        Vector2.Distance(point, target.Position) > MathF.Abs(MapManager.Instance.bGCombatBox.GetBoxCollider().Bounds.X - target.Position.X);

    protected float DistanceTo(HeroBase hero) => Vector2.Distance(Position, hero.Position);

    protected void StandAndRetarget()
    {
        enemy.SetEnemyStatus(EnemyState.Idle);
        FindHeroTarget();
    }

    /// <summary>Starts the attack loop unless it is running.</summary>
    protected void Attack()
    {
        if (enemy._isAttackingHero)
        {
            return;
        }

        enemy.SetEnemyStatus(EnemyState.Attack);
        StartRoutine(enemy.StartAttackCourotine());
    }

    /// <summary>Takes one physics step's worth of walking, in the state Move only.</summary>
    protected void Step(Vector2 direction, float longest = float.MaxValue)
    {
        if (enemy._enemyState == EnemyState.Move)
        {
            enemy._enemyRig.MovePosition(Position + (direction * MathF.Min(longest, enemy.GetCurrentMoveSpeed() * Time.FixedDelta)));
        }
    }
}
