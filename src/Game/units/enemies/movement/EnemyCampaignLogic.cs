namespace Roadhold.Units;

/// <summary>Walks in along its lane, then turns to the nearest hero. Gas tanks in its way come first, the jeep last.</summary>
public sealed class EnemyCampaignLogic : EnemyNormalLogic
{
    private const float gasTankTargetDistance = 1.5f;
    private const float arrivalTolerance = 0.15f;

    /// <summary>Left of this line the enemy leaves its lane.</summary>
    public float approachStartX = 2.5f;

    public override void HandleEnemyLogicUpdate()
    {
        var gasTank = FindGasTankTarget();
        if (gasTank is not null)
        {
            enemy.SetTarget(gasTank);
        }

        if (enemy.LivingTarget is not { } target)
        {
            StandAndRetarget();
            return;
        }

        UpdateTargetPos();
        if (HasReached(target) && EnemyBase.IsFighting)
        {
            if (enemy._isAttackingHero && enemy._enemyState == EnemyState.Move)
            {
                enemy.SetEnemyStatus(EnemyState.Idle);
            }

            Attack();
            return;
        }

        enemy.SetEnemyStatus(EnemyState.Move);
        if (gasTank is null && Position.X > approachStartX)
        {
            MoveStraightLeft();
        }
        else
        {
            MoveToHeroTarget();
        }
    }

    public override void FindHeroTarget() => Choose(EnemyTargets.NearestHero(Position) ?? EnemyTargets.JeepHero);

    public override void UpdateTargetPos() => _targetPos = GetTarget()!.Position;

    public override void MoveToHeroTarget()
    {
        if (GetTarget() is { } target && !HasReached(target))
        {
            Step((target.Position - Position).Normalized(), longest: DistanceTo(target) - stat.attackRange);
        }
    }

    private bool HasReached(HeroBase target) => DistanceTo(target) <= stat.attackRange + arrivalTolerance;

    private void MoveStraightLeft() => Step(-Vector2.UnitX);

    private HeroBase? FindGasTankTarget()
    {
        HeroBase? nearest = null;
        foreach (var tank in GasTankControl.ActiveGasTanks)
        {
            nearest = Nearer(tank.fakeHero, nearest);
        }

        return nearest;
    }

    /// <summary>The tank if it stands, lies close ahead and is nearer than the nearest so far; otherwise that one.</summary>
    private HeroBase? Nearer(HeroBase? tank, HeroBase? nearest)
    {
        if (!EnemyTargets.IsLiving(tank) || tank.Position.X > Position.X || DistanceTo(tank) > gasTankTargetDistance)
        {
            return nearest;
        }

        return nearest is null || DistanceTo(tank) < DistanceTo(nearest) ? tank : nearest;
    }
}
