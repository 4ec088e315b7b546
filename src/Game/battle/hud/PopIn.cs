namespace Roadhold.Battle;

/// <summary>Lets a piece of interface spring up whenever it is shown.</summary>
public sealed class PopIn(float delay = 0) : Widget
{
    private const float Duration = 0.3f;
    private const float StartScale = 0.01f;

    protected override void OnEnable()
    {
        Box.DrawScale = StartScale;
        Tween.Value(this, StartScale, 1, Duration, scale => Box.DrawScale = scale).SetEase(Ease.OutBack).SetDelay(delay).RealTime();
    }

    protected override void OnDisable() => this.KillTweens();
}
