/*
 * Drops a thundercloud on a target after a cued skill shot and holds a coin bonus on the wave
 * controller. The bonus is added in OnInits and taken back in OnDestroy, with bonusApplied
 * recording where it went.
 */
namespace Roadhold.Units;

/// <summary>Calls lightning down on her target. While she is in the line-up, kills pay more coins.</summary>
public sealed class Tesla : HeroBase
{
    private const float GoldDropBonus = 0.15f;
    private const float FallbackDistance = 10;

    private FxCollideController? fxCollideController;

    /// <summary>The wave controller that has her bonus.</summary>
    private EnemyWaveController? bonusApplied;

    public override void OnInits()
    {
        base.OnInits();
        ListenAfterShot(OnCallFlak);
        ApplyPassiveBonus();
    }

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        isFocus = FocusOn(Position, focusHoldTime: 0.25f, scaleTime: 0.5f);
    }

    public override void OnWaveClean()
    {
        base.OnWaveClean();
        fxCollideController?.Stop();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Taken from the controller that received it; if the passive never applied, there is
        // nothing to undo.
        bonusApplied?.AddCoinDropBonus(-GoldDropBonus);
    }

    [Template("Heroes/tesla")]
    private static Node Build() => Assemble<Tesla>("tesla").Node;

    private void ApplyPassiveBonus()
    {
        // Guards against repeated OnInits calls, which would raise the bonus from 0.15 to 0.3.
        if (bonusApplied is null && GetSkillType(SkillKind.Passive) is not null)
        {
            bonusApplied = GameManager.Current.enemyWaveController;
            bonusApplied.AddCoinDropBonus(GoldDropBonus);
        }
    }

    private void OnCallFlak()
    {
        if (TakeSkillCue() is not { } skill)
        {
            return;
        }

        // Falls back from her own target to the first enemy in play, and with neither the cloud
        // plays 10 units to her right.
        var target = AcquireTarget() ?? EnemiesInPlay.FirstOrDefault();
        fxCollideController ??= Companion<FxCollideController>(FxCollideController.Thundercloud);
        fxCollideController.Setup(this, ShareOfDps(skill));
        fxCollideController.Play(target?.Position ?? (Position + new Vector2(FallbackDistance, 0)));
        SoundManager.instance.PlaySound(JeepLaserGun.HitSound);
    }
}
