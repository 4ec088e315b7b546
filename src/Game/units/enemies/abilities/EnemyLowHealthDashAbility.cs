/*
 * Watches the owner's health and, once it is low enough with a living target far enough off along
 * X, starts a routine that winds up, moves the body in fixed steps and then hands control back.
 * While isDashing is set the owner's own logic rests, so both a finished and a broken-off dash go
 * through Deactivate, which clears it. hasTriggered outlasts the dash and is reset only by
 * Activate.
 */
namespace Roadhold.Units;

/// <summary>Once in its life, when badly hurt, the owner sprints up to its target. Not even a stun stops the sprint.</summary>
public sealed class EnemyLowHealthDashAbility(ParticleEmitter dashFx) : EnemyAbility
{
    private const string DashSound = "whoosh";

    public float healthThreshold = 0.5f;
    public float minimumHorizontalDistance = 3;
    public float targetHorizontalOffset = 2;
    public float dashSpeedMultiplier = 5;
    public float skillWindupDuration = 0.17f;
    public string skillAnimAsset = EnemyAnimationBase.Skill;

    private bool hasTriggered;
    private bool isDashing;
    private Routine? dashCoroutine;

    public override bool IsControllingEnemyLogic() => isDashing;

    public override void UpdateAbility()
    {
        if (hasTriggered || !IsAtOrBelowHealthThreshold() || !EnemyBase.IsFighting || enemy.LivingTarget is not { } target)
        {
            return;
        }

        // Only a dash that starts uses up the one chance: with a minimum of 3, a target 2 away
        // leaves hasTriggered false and the test is repeated at the next update.
        if (MathF.Abs(Position.X - target.Position.X) >= minimumHorizontalDistance)
        {
            hasTriggered = isDashing = true;
            enemy.SetEnemyStatus(EnemyState.Idle);
            PlaySkillAnimation();
            dashCoroutine = StartRoutine(DashToTarget(target));
        }
    }

    protected override void Activate() => hasTriggered = false;

    protected override void Deactivate()
    {
        dashCoroutine?.Stop();
        dashFx.Stop();
        isDashing = false;
    }

    private bool IsAtOrBelowHealthThreshold() => enemy.HealthFraction <= healthThreshold;

    private void PlaySkillAnimation()
    {
        enemy._enemyMeshRender.Play(skillAnimAsset, loop: true);
        dashFx.Play();
        EnemySound.Play(DashSound);
    }

    // The dash counts its own way, so that one that is blocked by the crowd still comes to an end.
    private IEnumerator<Wait> DashToTarget(HeroBase target)
    {
        yield return Wait.Seconds(skillWindupDuration);
        // Exact inequality is enough to end the loop because MoveTowards lands on the destination
        // instead of passing it. The destination is read anew each time, so the dash follows a
        // moving target, and it ends early if that target dies.
        for (var unblockedX = Position.X; EnemyTargets.IsLiving(target) && unblockedX != Destination();)
        {
            yield return Wait.FixedStep;
            // At a move speed of 1 and a multiplier of 5, a fixed step of 0.02 seconds covers 0.1.
            var step = enemy.GetCurrentMoveSpeed() * dashSpeedMultiplier * Time.FixedDelta;
            enemy._enemyRig.MovePosition(Position with { X = Maths.MoveTowards(Position.X, Destination(), step) });
            unblockedX = Maths.MoveTowards(unblockedX, Destination(), step);
        }

        FinishDash();

        float Destination() => target.Position.X + targetHorizontalOffset;
    }

    private void FinishDash()
    {
        Deactivate();
        enemy._enemyAnimation.Loop(EnemyState.Idle);
    }
}
