namespace Roadhold.Shell;

public static partial class MPHelper
{
    /// <summary>Flashes a rig in its own overlay colour, white if it has none, and fades the flash out.</summary>
    public static IEnumerator<Wait> TakeDamageCourotine(float timeDelay, RigRenderer render)
    {
        var color = render.Overlay.WithAlpha(0) == Color.Clear ? Color.White : render.Overlay;
        return TakeDamageCourotine(timeDelay, color.R, color.G, color.B, 1, render);
    }

    public static IEnumerator<Wait> TakeDamageCourotine(
        float timeDelay, float color_r, float color_g, float color_b, float color_a, RigRenderer render)
    {
        for (var elapsed = 0f; elapsed < timeDelay; elapsed += Time.Delta)
        {
            render.Overlay = new Color(color_r, color_g, color_b, Math.Max(0, color_a - elapsed / timeDelay));
            yield return Wait.Frame;
        }
        render.Overlay = new Color(color_r, color_g, color_b, 0);
    }
}
