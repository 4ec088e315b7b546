namespace Roadhold.Units;

/// <summary>A hero whose skill takes it up to its target and then puts it back. Whatever else changes its state ends the dash.</summary>
public abstract class DashHero : HeroBase
{
    private const float skillMoveSpeed = 8;
    private const float ArrivalDistance = 0.05f;

    private Routine? dash;
    private Vector2 skillStartPosition;
    private bool isStriking;

    protected bool IsDashing { get; private set; }

    public override void OnInits()
    {
        base.OnInits();
        ListenAfterShot(OnRigAnimationEvent);
    }

    public override void ActiveSkill()
    {
        if (IsDashing || GetSkillType(SkillKind.Active) is null || AcquireTarget() is not { } target)
        {
            return;
        }

        isFocus = FocusOn(Position, focusHoldTime: 0.25f, scaleTime: 0.5f);
        BeginSkill(HeroState.Skill);
        (IsDashing, skillStartPosition) = (true, Node.LocalPosition);
        dash = StartRoutine(Perform(target));
    }

    public override void OnSkillDone()
    {
        if (IsDashing)
        {
            (IsDashing, isStriking) = (false, false);
            dash?.Stop();
            Node.LocalPosition = skillStartPosition;
            _heroAnimation!.SetScale(1);
            OnDashEnded();
        }

        base.OnSkillDone();
    }

    public override void OnWaveClean()
    {
        if (IsDashing)
        {
            Finish();
        }
    }

    /// <summary>The steps of the skill, between its start and the jump back.</summary>
    protected abstract IEnumerator<Wait> Cast(EnemyBase target);

    /// <summary>Runs once for each <see cref="PlayStrike"/>, on the clip's event.</summary>
    protected abstract void Strike(SkillModel skill);

    protected virtual void OnDashEnded() { }

    /// <summary>Runs to where the target stands now, without following it.</summary>
    protected IEnumerator<Wait> RunUpTo(EnemyBase target, float offset, string runClip)
    {
        var stop = GetSkillMovePosition(target, offset);
        _heroAnimation!.Facing(stop.X > Position.X ? 1 : -1);
        _heroAnimation.PlayAnim(runClip, isLoop: true);
        while (Vector2.Distance(Position, stop) > ArrivalDistance)
        {
            Position = Maths.MoveTowards(Position, stop, skillMoveSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        _heroAnimation.Facing(target.Position.X >= Position.X ? 1 : -1);
    }

    protected Wait PlayStrike(string clip, float speed = 1)
    {
        isStriking = true;
        return PlaySkillAnimation(clip, speed);
    }

    protected Wait PlaySkillAnimation(string clip, float speed = 1)
    {
        _heroAnimation!.SetScale(speed);
        _heroAnimation.PlayAnim(clip, isLoop: false);
        return Wait.Seconds(_heroAnimation.GetDuration(clip) / speed);
    }

    /// <summary>Short of the target by <paramref name="offset"/>, on the hero's own side.</summary>
    private Vector2 GetSkillMovePosition(EnemyBase target, float offset) =>
        target.Position + new Vector2(target.Position.X >= Position.X ? -offset : offset, 0);

    private IEnumerator<Wait> Perform(EnemyBase target)
    {
        yield return Wait.For(Cast(target));
        Finish();
    }

    private void Finish()
    {
        Effects.Spawn(HitEffects.Puff, GetCenter());
        SetHeroState(HeroState.Idle);
        ResetAim();
        Effects.Spawn(HitEffects.Puff, GetCenter());
    }

    private void OnRigAnimationEvent()
    {
        if (isStriking && GetSkillType(SkillKind.Active) is { } skill)
        {
            isStriking = false;
            Strike(skill);
        }
    }
}
