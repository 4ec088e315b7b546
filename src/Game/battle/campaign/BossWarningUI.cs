namespace Roadhold.Battle;

/// <summary>The banner that snaps open across the screen when a wave brings a boss.</summary>
public sealed partial class BossWarningUI : Component
{
    private const float ShowTime = 0.525f;
    private const float HideTime = 0.375f;
    private const float HopTime = 0.15f;
    private const float IdleTime = 0.8f;
    private const float IdleScaleAmount = 0.05f;
    private const float IconJumpHeight = 30;
    private const float HoldTime = 1.5f;

    private static readonly Vector2 Flat = new(1, 0);
    private static readonly Vector2 Overshoot = new(1, 1.5f);
    private static readonly Vector2 Stretched = new(0.8f, 1.25f);
    private static readonly Vector2 Squashed = new(1.2f, 0.85f);

    private Node panel = null!;
    private Node icon = null!;

    public void Show()
    {
        if (!Enabled)
            return;

        Node.SetActive(true);
        Rest();
        panel.LocalScale = Flat;
        new Sequence(this)
            .Append(panel.ScaleTo(Overshoot, 0.65f * ShowTime).SetEase(Ease.OutBack))
            .Append(panel.ScaleTo(1, 0.35f * ShowTime).SetEase(Ease.InOutSine))
            .Insert(0, Wobble(Stretched, Squashed, ShowTime))
            .Insert(0, Hop(IconJumpHeight, ShowTime))
            .OnComplete(Throb);
        this.DelayReal(HoldTime, Hide);
    }

    public void Hide()
    {
        if (!Enabled || !Node.ActiveSelf)
            return;

        Rest();
        new Sequence(this)
            .Append(Hop(IconJumpHeight / 2, HopTime))
            .Append(panel.ScaleTo(Overshoot, 0.4f * HideTime))
            .Append(panel.ScaleTo(Flat, 0.6f * HideTime).SetEase(Ease.InBack))
            .Insert(HopTime, Wobble(Squashed, Stretched, HideTime))
            .OnComplete(() => Node.SetActive(false));
    }

    private void Rest()
    {
        this.KillTweens();
        panel.LocalScale = icon.LocalScale = Vector2.One;
        icon.LocalPosition = Vector2.Zero;
    }

    private void Throb() => Tween.Run(this, IdleTime, t => panel.LocalScale = new Vector2(1, 1 + IdleScaleAmount * MathF.Sin(t * MathF.PI)))
        .SetLoops(Tween.Forever);

    private Tween Hop(float height, float time) =>
        Tween.Run(this, time, t => icon.LocalPosition = new Vector2(0, 4 * height * t * (1 - t)));

    private Sequence Wobble(Vector2 first, Vector2 second, float time) => new Sequence(this)
        .Append(icon.ScaleTo(first, 0.35f * time))
        .Append(icon.ScaleTo(second, 0.3f * time))
        .Append(icon.ScaleTo(1, 0.35f * time).SetEase(Ease.InOutSine));
}
