/*
 * Animates the boss banner: Show snaps the panel open while the icon wobbles and hops, Throb then
 * keeps it pulsing, and Hide plays a shorter closing and switches the node off. Show schedules
 * Hide itself. Both begin with Rest, which kills running tweens and resets panel and icon, so that
 * a new animation does not fight an old one.
 */
namespace Roadhold.Battle;

/// <summary>The banner that snaps open across the screen when a wave brings a boss.</summary>
public sealed partial class BossWarningUI : Component
{
    private const float HoldTime = 1.5f;

    /// <summary>The panel overshoots, so it takes this much longer than the time that it is given.</summary>
    private const float OvershootDrag = 1.5f;

    private static readonly Vector2 Flat = new(1, 0);
    private static readonly Vector2 Overshoot = new(1, 1.5f);
    private static readonly Vector2 Stretched = new(0.8f, 1.25f);
    private static readonly Vector2 Squashed = new(1.2f, 0.85f);

    public float showTime = 0.35f;
    public float hideTime = 0.25f;
    public float idleTime = 0.8f;
    public float idleScaleAmount = 0.05f;
    public float iconJumpHeight = 30;

    private Node panel = null!;
    private Node icon = null!;

    public void Show()
    {
        if (!Enabled)
            return;

        Node.SetActive(true);
        Rest();
        panel.LocalScale = Flat;
        // With the default 0.35 the opening lasts 0.525 seconds: about 0.34 to overshoot and 0.18
        // to settle. The icon's wobble and hop span the same time.
        var opening = showTime * OvershootDrag;
        new Sequence(this)
            .Append(panel.ScaleTo(Overshoot, 0.65f * opening).SetEase(Ease.OutBack))
            .Append(panel.ScaleTo(1, 0.35f * opening).SetEase(Ease.InOutSine))
            .Insert(0, Wobble(Stretched, Squashed, opening))
            .Insert(0, Hop(iconJumpHeight, opening))
            .OnComplete(Throb);
        // The hold counts from the start of the opening, so by default about one second of
        // throbbing remains before Hide.
        this.DelayReal(HoldTime, Hide);
    }

    public void Hide()
    {
        if (!Enabled || !Node.ActiveSelf)
            return;

        Rest();
        // By default the icon hops for 0.15 seconds, then the panel folds for 0.375 while the icon
        // wobbles.
        var (hopping, closing) = (0.6f * hideTime, hideTime * OvershootDrag);
        new Sequence(this)
            .Append(Hop(iconJumpHeight / 2, hopping))
            .Append(panel.ScaleTo(Overshoot, 0.4f * closing))
            .Append(panel.ScaleTo(Flat, 0.6f * closing).SetEase(Ease.InBack))
            .Insert(hopping, Wobble(Squashed, Stretched, closing))
            .OnComplete(() => Node.SetActive(false));
    }

    private void Rest()
    {
        this.KillTweens();
        panel.LocalScale = icon.LocalScale = Vector2.One;
        icon.LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// The half sine wave starts and ends at zero, so the height goes from 1 to 1.05 and back and
    /// the loop has no jump. It runs until Rest kills it.
    /// </summary>
    private void Throb() => Tween.Run(this, idleTime, t => panel.LocalScale = new Vector2(1, 1 + idleScaleAmount * MathF.Sin(t * MathF.PI)))
        .SetLoops(Tween.Forever);

    /// <summary>
    /// A parabola that is zero at both ends and reaches the given height at half time: for 30, 4 *
    /// 30 * 0.5 * 0.5 = 30.
    /// </summary>
    private Tween Hop(float height, float time) =>
        Tween.Run(this, time, t => icon.LocalPosition = new Vector2(0, 4 * height * t * (1 - t)));

    private Sequence Wobble(Vector2 first, Vector2 second, float time) => new Sequence(this)
        .Append(icon.ScaleTo(first, 0.35f * time))
        .Append(icon.ScaleTo(second, 0.3f * time))
        .Append(icon.ScaleTo(1, 0.35f * time).SetEase(Ease.InOutSine));
}
