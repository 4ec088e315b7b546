/*
 * Calls a bombing run after a cued skill shot and counts critical hits towards a buff for the
 * line-up. The after-shot listener OnCallPlane does the first, OnCrit the second. Cleaning a wave
 * stops the plane but leaves the count as it is.
 */
namespace Roadhold.Units;

/// <summary>Calls in a bomber. Enough of his critical shots make the whole line-up fire faster.</summary>
public sealed class Squirrel : HeroBase
{
    private const int critCount = 50;

    private static readonly Vector2 fxPostion = Vector2.Zero;

    private FxCollideController? planeBomb;
    private int counter;

    public override void OnInits()
    {
        base.OnInits();
        ListenAfterShot(OnCallPlane);
    }

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        isFocus = FocusOn(Position, focusHoldTime: 0.25f, scaleTime: 0.5f);
    }

    public override void OnCritEnemy(EnemyBase enemy) => OnCrit();

    public void OnCrit()
    {
        // Criticals are counted only while he has the passive. The 50th sets off the buff and
        // brings the counter back to 0.
        if (GetSkillType(SkillKind.Passive) is { } passive && ++counter >= critCount)
        {
            counter -= critCount;
            BuffLineUp(passive);
        }
    }

    public override void OnWaveClean()
    {
        base.OnWaveClean();
        planeBomb?.Stop();
    }

    [Template("Heroes/squirrel")]
    private static Node Build() => Assemble<Squirrel>("squirrel").Node;

    private void OnCallPlane()
    {
        if (TakeSkillCue() is { } skill)
        {
            // The same plane is set up afresh for each run, with the damage of that moment.
            planeBomb ??= Companion<FxCollideController>(FxCollideController.BombRun);
            planeBomb.Setup(this, ShareOfDps(skill));
            planeBomb.Play(fxPostion);
        }
    }
}
