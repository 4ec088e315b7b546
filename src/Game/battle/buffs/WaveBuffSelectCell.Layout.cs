/*
 * Builds one buff card as a column of rarity caption, stars, glowing icon, name and description.
 * Build hands each widget to a field that Setup later fills, and ShowRarity paints the parts that
 * depend on the rarity.
 */
namespace Roadhold.Battle;

public sealed partial class WaveBuffSelectCell
{
    public const float IconSize = 220;

    private const float Width = 336;

    private Image glow = null!;
    private StarRow stars = null!;

    public static WaveBuffSelectCell Build()
    {
        var card = new WaveBuffSelectCell();
        return Kit.Image().Width(Width).As(out card.bg).Column(
                Kit.Caption().Height(36).As(out card.lblRarity),
                Kit.Stars(40, most: 3).Height(40).As(out card.stars),
                Kit.Stack(Kit.Glow(Color.White, 330).As(out card.glow), Kit.Icon(size: IconSize).As(out card.imgIcon))
                    .Height(IconSize + 10),
                Kit.Heading().Font(40).Height(56).As(out card.lblName),
                Kit.Paragraph().Font(32).Tint(Palette.Cream).Flex().As(out card.lblDes))
            .Gap(6).Pad(32, 36, 32, 44).Clickable().OnClick(card.OnSelectClick).As(out card.btnSelect).AsRootOf(card);
    }

    private void ShowRarity(Color color)
    {
        lblRarity.Color = color;
        glow.Color = color.WithAlpha(0.6f);
        // Rarity values count from zero but stars from one, so value 0 lights one star and value 2
        // fills the strip of three.
        stars.Show((int)rarity + 1);
    }
}
