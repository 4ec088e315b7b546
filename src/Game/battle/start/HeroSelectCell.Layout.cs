/*
 * Builds a hero card and hands its parts to the cell's fields for SetHeroData to fill. The green
 * outline with its check lies over the card and is switched by UpdateUI. A click runs Select,
 * which needs the popup, so SetPopup must come before it.
 */
namespace Roadhold.Battle;

public sealed partial class HeroSelectCell
{
    public const float Height = 368;

    private StarRow stars = null!;

    public static HeroSelectCell Build()
    {
        var cell = new HeroSelectCell();
        return Kit.Card().Column(
                Kit.RankFrame().Height(216).As(out cell.heroRankBor).With(
                    Kit.Picture().Margin(10).As(out cell.heroImg),
                    Kit.Value().Font(30).Left().Size(130, 40).At(Anchor.BottomLeft, 14, 12).As(out cell.lblLevel)),
                Kit.Stars(30).Height(30).As(out cell.stars),
                Kit.Value().Height(40).As(out cell.lblName),
                HudLayout.Stats(Kit.Value().As(out cell.lblDPS), Kit.Value().As(out cell.lblHp)))
            .Gap(2).Pad(14)
            .Over(Kit.Outline(Palette.Green).As(out cell.objSelect).With(Kit.Icon(Icons.Check, 84).At(Anchor.TopRight, -4, -4)))
            .Clickable().OnClick(cell.Select).AsRootOf(cell);
    }
}
