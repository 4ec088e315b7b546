namespace Roadhold.Shell;

/// <summary>Colours and text styles of a piece.</summary>
public static class KitStyles
{
    public static T Tint<T>(this T graphic, Color color) where T : Graphic => graphic.Set(_ => graphic.Color = color);

    public static Label Font(this Label label, float size) => label.Set(_ => label.FontSize = size);

    public static Label Left(this Label label) => label.Set(_ => label.Align = TextAlign.Left);

    public static Label Right(this Label label) => label.Set(_ => label.Align = TextAlign.Right);

    /// <summary>For text from the player or the service, in which a tag is just characters.</summary>
    public static Label Verbatim(this Label label) => label.Set(_ => label.ReadsTags = false);

    public static Label Wrapped(this Label label) => label.Set(_ => label.Wrap = true);

    /// <summary>Dark letters without an outline, for a light ground.</summary>
    public static Label Inked(this Label label) => label.Tint(Palette.Ink).Set(_ => label.OutlineColor = Color.Clear);

    /// <summary>Recolours a kit button, for one that looks unaffordable and yet answers a click.</summary>
    public static void SetTone(this Button button, Tone tone) => button.Background?.Sprite = Kit.ButtonSprite(tone);

    /// <summary>Shows or hides the node of any component.</summary>
    public static void SetShown(this Component component, bool shown) => component.Node.SetActive(shown);
}
