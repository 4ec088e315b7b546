namespace Roadhold.Shell;

/// <summary>Fades a piece of interface in whenever it is shown.</summary>
public sealed class FadeGroup : Component
{
    public float FadeTime { get; init; } = 0.5f;

    public float delayTime { get; set; }

    protected override void OnEnable()
    {
        var canvasGroup = Node.GetOrAdd<UiGroup>();
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeTime).SetDelay(delayTime);
    }
}
