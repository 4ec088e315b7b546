namespace Roadhold.Units;

/// <summary>Goes for the nearest hero and takes a place beside it.</summary>
public class EnemyNormalLogic : EnemyLogic
{
    private Vector2 _rightTargetPos;
    private Vector2 _leftTargetPos;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static HeroBase? GetHero(HeroLineUp lineUp) => lineUp._currentHeroInLine;

    public override void FindHeroTarget() => Choose(EnemyTargets.NearestHero(Position));

    public override void UpdateTargetPos()
    {
        var reach = new Vector2(stat.attackRange, 0);
        _targetPos = _rightTargetPos = GetTarget()!.Position + reach;
        _leftTargetPos = GetTarget()!.Position - reach;
    }

    public override void MoveToHeroTarget() => Step(GetDir());

    public virtual Vector2 GetDir()
    {
        var target = GetTarget()!;
        _targetPos = target.Position.X < Position.X || IsOutOfBounds(_leftTargetPos, target) ? _rightTargetPos : _leftTargetPos;
        return (_targetPos - Position).Normalized();
    }

    /// <summary>Makes the hero the target; without one, the old target stays.</summary>
    protected void Choose(HeroBase? hero)
    {
        if (hero is null)
        {
            return;
        }

        enemy.SetTarget(hero);
        UpdateTargetPos();
    }
}
