/*
 * Builds the nodes of the bar in two forms: a hero's, with magazine and skill icon, and a
 * holder's, with health as a number. Both start from BuildFrame, which adds the component, canvas,
 * heal effect and shield, and then fill in their own fields. Fields that a form lacks stay null,
 * and the update methods skip them.
 */
namespace Roadhold.Units;

public sealed partial class HeroInfoUI
{
    /// <summary>
    /// A share of full health; exactly 0.3 already counts as low, since the healthy colour needs
    /// more.
    /// </summary>
    private const float LowHealth = 0.3f;
    private const float HeroBarWidth = 92;
    private const float Rim = 4;

    private static readonly Color HealthColor = Color.Hex(0x6fdc5a);
    private static readonly Color LowHealthColor = Color.Hex(0xff5348);
    private static readonly Color MagazineColor = Color.Hex(0xffc531);

    public static HeroInfoUI BuildForHero(Node node)
    {
        var (info, canvas) = BuildFrame(node, HeroBarWidth);
        info._bulletSliderImg = Bar(canvas, "bulletSliderImg", new Vector2(0, -12), new Vector2(HeroBarWidth - 10, 15));
        info._bulletSliderImg.Color = MagazineColor;
        info._hpSliderImg = Bar(canvas, "hpSliderImg", Vector2.Zero, new Vector2(HeroBarWidth, 20));
        info._bulletCountTMP = Box(canvas, "bulletCountTMP", new Vector2(66, -4), new Vector2(44, 30))
            .Add(new Label { FontSize = 26, Color = MagazineColor });
        // ShowSkill switches the icon's parent, so skillImg must stay a direct child of this box.
        var skill = Box(canvas, "skill", new Vector2(0, 38), new Vector2(46)).SetActive(false);
        info._skillImg = skill.Child("skillImg").Add(new Image { KeepAspect = true });
        return info;
    }

    /// <summary>The bar of a thing that only has health, which it also shows as a number.</summary>
    public static HeroInfoUI BuildForHolder(Node node, float width)
    {
        var (info, canvas) = BuildFrame(node, width);
        info._hpSliderImg = Bar(canvas, "hpSliderImg", Vector2.Zero, new Vector2(width, 32));
        info._hpText = Box(canvas, "hpText", Vector2.Zero, new Vector2(width, 36)).Add(new Label { FontSize = 26 });
        return info;
    }

    private static (HeroInfoUI Info, Node Canvas) BuildFrame(Node node, float barWidth)
    {
        var info = node.Add<HeroInfoUI>();
        var canvas = node.Child("bar").Add(Canvas.InWorld()).Node;
        info.objHealing = StatusEffects.BuildHealing(node.Child("objHealing", 0, -2)).SetActive(false);
        // The offset follows the bar's width: for a hero's 92 it is -46 - 18 = -64.
        info.objShield = Box(canvas, "objShield", new Vector2(-(barWidth / 2) - 18, 0), new Vector2(40)).SetActive(false);
        info.objShield.Add(new Image("ui/icons/shield") { KeepAspect = true });
        return (info, canvas);
    }

    private static Image Bar(Node canvas, string name, Vector2 offset, Vector2 size)
    {
        var track = Box(canvas, "track", offset, size);
        track.Add(new Image("ui/kit/bar_track"));
        // The caller gets the fill and not the track, so later changes of colour and fill leave
        // the background as it is.
        return track.Child(name).Add(new Image("ui/kit/bar_fill") { Inset = new Insets(Rim) });
    }

    private static Node Box(Node parent, string name, Vector2 offset, Vector2 size) =>
        parent.Child(name, offset.X, offset.Y).Add(new UiRect { Width = size.X, Height = size.Y }).Node;
}
