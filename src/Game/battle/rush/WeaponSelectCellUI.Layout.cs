/*
 * Builds a weapon card as a column: the picture in its rank frame, the name, the type and the pick
 * strip. The cell is created first, so that the layout can hand its parts to the cell's fields,
 * which Setup fills later.
 */
namespace Roadhold.Battle;

public sealed partial class WeaponSelectCellUI
{
    public const float Height = 560;
    private const float Width = 330;
    private const float GunTilt = 24;

    public static WeaponSelectCellUI Build()
    {
        var cell = new WeaponSelectCellUI();
        // The whole card is the button; imgTake is only an image, which SetInteractable recolours
        // to match.
        return Kit.Card().Size(Width, Height).Column(
                Kit.RankFrame().Height(290).As(out cell.imgFrame).With(
                    Kit.Glow(Color.White.WithAlpha(0.5f), 280),
                    Kit.Stack(Kit.Rays(Palette.Cream, 280), Kit.Icon(Icons.Sparkle, 64).At(Anchor.TopRight, -10, -10))
                        .As(out cell.objSpecial),
                    Kit.Picture().Margin(20, 70).Rotated(GunTilt).As(out cell.imgIcon)),
                Kit.Heading().Height(56).As(out cell.lblName),
                Kit.Caption().Height(40).As(out cell.lblType),
                Kit.Spacer(),
                Kit.Image().Height(100).As(out cell.imgTake).With(Kit.Heading("rush_pick").Font(40).Margin(10, 0, 10, 10)))
            .Gap(6).Pad(20, 20, 20, 26).Clickable().OnClick(cell.OnSelectClick).As(out cell.btnSelect).AsRootOf(cell);
    }
}
