namespace Roadhold.Shell;

/// <summary>Covers a page for a moment after a popup closes, so that the second half of a double click buys nothing there.</summary>
public sealed class ClickGuard : Component
{
    private const float Seconds = 0.4f;

    private static float coveredUntil;

    private Node cover = null!;

    public static ClickGuard Build()
    {
        var guard = new ClickGuard();
        return Kit.Stack(Kit.Stack().Blocking().Hidden().As(out guard.cover)).AsRootOf(guard);
    }

    public static void Raise() => coveredUntil = Time.RealNow + Seconds;

    protected override void LateUpdate() => cover.SetActive(Time.RealNow < coveredUntil);
}
