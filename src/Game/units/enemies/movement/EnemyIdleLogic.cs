namespace Roadhold.Units;

/// <summary>Walks left for a while, then stands and attacks from there, whatever its range.</summary>
public sealed class EnemyIdleLogic : EnemyNormalLogic
{
    private const float MinSettleSeconds = 0.5f;
    private const float MaxSettleSeconds = 1;

    public float maxMoveTime = 2;

    /// <summary>If set, the walk goes on towards the team until it is this near: a boss that nobody can reach would stall its wave.</summary>
    public float? FurthestStop;

    private bool moving;
    private float currentMoveTime;

    /// <summary>Where the nearest hero stands or, without one, the jeep's gun.</summary>
    private Vector2? NearestGun =>
        EnemyTargets.NearestHero(Position)?.Position ?? GameManager.Instance?.gameplayController.jeep?.GetSpawnBulletTrans().Position;

    public override void SetEnemy(EnemyBase enemyBase)
    {
        base.SetEnemy(enemyBase);
        moving = true;
    }

    public override void HandleEnemyLogicUpdate()
    {
        if (moving)
        {
            WalkIn();
        }
        else if (IsOutsideCombatBox())
        {
            // Pushed back, or slowed on the way in: heroes shoot only into the combat box, so it would hold up its wave.
            moving = true;
        }
        else if (enemy.LivingTarget is null)
        {
            StandAndRetarget();
        }
        else if (enemy._isReady && !enemy.isStun && EnemyBase.IsFighting)
        {
            Attack();
        }
        else
        {
            enemy.SetEnemyStatus(EnemyState.Idle);
        }
    }

    public override void FindHeroTarget() => Choose(EnemyTargets.NearestHero(Position) ?? EnemyTargets.JeepHero);

    public override Vector2 GetDir() =>
        currentMoveTime >= maxMoveTime && NearestGun is { } gun ? Vector2.Normalize(gun - Position) : -Vector2.UnitX;

    public override void UpdateTargetPos() { }

    private void WalkIn()
    {
        MoveToHeroTarget();
        currentMoveTime += Time.FixedDelta;
        enemy.SetEnemyStatus(EnemyState.Move);
        moving = currentMoveTime < maxMoveTime || IsOutOfReach() || IsOutsideCombatBox();
        if (!moving)
        {
            ReadySoon();
        }
    }

    private bool IsOutOfReach() => FurthestStop is { } reach && NearestGun is { } gun && Vector2.Distance(gun, Position) > reach;

    private bool IsOutsideCombatBox() => MapManager.Instance?.bGCombatBox is { } box && !box.GetBoxCollider().Contains(Position);

    private void ReadySoon() => this.DelayReal(Rng.Range(MinSettleSeconds, MaxSettleSeconds), () => enemy._isReady = true);
}
