namespace Roadhold.Battle;

/// <summary>The bands of the battle screen, in design pixels, and the small pieces that its HUD repeats.</summary>
public static class HudLayout
{
    public const float TabBarHeight = 170;
    public const float TopBarHeight = 120;
    public const float DockHeight = 566;
    public const float ToolRowHeight = 112;
    public const float ToolSize = 92;
    public const float ToolGap = 6;
    public const float Edge = 20;

    /// <summary>Panels that stop the fight lie over the home scene's bars, and under its popups.</summary>
    public const int PanelOrder = CanvasOrder.Bars + 5;

    public const float PanelFadeTime = 0.12f;
    public const string BossIcon = "battle/hud/boss";

    /// <summary>A row just above the hero cards, from the left or the right edge: jeep skills, items, auto-play.</summary>
    public static UiRect ToolRow(bool onRight, params Piece[] tools) => Kit.Row(tools).Height(ToolRowHeight)
        .At(onRight ? Anchor.BottomRight : Anchor.BottomLeft, onRight ? -Edge : Edge, DockHeight + Kit.Gap / 2);

    /// <summary>The shade over a button, which sinks as its cooldown runs out.</summary>
    public static Image CooldownCover() =>
        Kit.Plate(Palette.Ink.WithAlpha(0.65f)).Margin(4).Set(cover => (cover.FillMode, cover.Fill) = (FillMode.FromBottom, 0));

    /// <summary>A hero's damage per second and hit points, side by side.</summary>
    public static UiRect Stats(Label dps, Label hp) => Kit.Row(Stat(Icons.Damage, dps), Stat(Icons.Heart, hp)).Gap(4).Height(40);

    /// <summary>A wide banner from <c>battle/ribbons</c> with a title on it.</summary>
    public static Image Ribbon(string kind, string term) =>
        Kit.Image($"battle/ribbons/{kind}").Size(900, 210).With(Kit.Title(term).Font(84).Margin(130, 14, 130, 76)).Carry(new PopIn());

    private static UiRect Stat(string icon, Label value) => Kit.Row(Kit.Icon(icon, 34), value.Font(Kit.CaptionSize).Left()).Gap(4);
}
