/*
 * Lays out one row of the distance road, with the milestone and its stretch of road on the left
 * and the reward with its claim state on the right.
 */
namespace Roadhold.Shop;

public sealed partial class KmRewardCell
{
    public const float RowHeight = 146;

    private const float RoadWidth = 40;
    private const float MilestoneHeight = 88;

    public static KmRewardCell Build(PopupKmReward popup)
    {
        var cell = new KmRewardCell(popup) { item = KmItem.Build() };
        // The bar is 146 - 88 = 58 high and centred half a row down, so it just fills the gap
        // between this milestone and the one below.
        var road = Kit.Stack(
            Kit.Solid(Palette.Card).Size(RoadWidth, RowHeight - MilestoneHeight).At(0, -RowHeight / 2)
                .With(Kit.Solid(Palette.Gold).Margin(6, 0).Set(bar => bar.FillMode = FillMode.FromBottom).As(out cell.imgSlider)),
            Kit.Card(Palette.Raised).Size(140, MilestoneHeight).As(out cell.imgMilestone)
                .Column(Kit.Value().Font(38).As(out cell.tmpKm), Kit.Caption("distance_unit").Font(26)).Gap(-12).Pad(8, 0).Centered());
        // The three nodes share one place, and UpdateUi shows exactly one of them.
        var state = Kit.Stack(
            Kit.Button("claim", Tone.Gold).Size(210, 96).OnClick(cell.OnClaim).As(out cell.btnClaim),
            Kit.Icon(Icons.Check, 84).As(out cell.objCheck),
            Kit.Icon(Icons.Lock, 60).Tint(Palette.Disabled).As(out cell.objLock));
        return Kit.Row(road.Width(150), Kit.Card().Margin(0, 5).Row(cell.item, state.Width(210)).Pad(Kit.Gap, 8))
            .Gap(12).Height(RowHeight).AsRootOf(cell);
    }
}
