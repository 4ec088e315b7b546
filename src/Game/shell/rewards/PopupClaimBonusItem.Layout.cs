/*
 * Builds the reward popup and gives its reveal routine two helpers: MakeRoomFor sizes the list
 * before the first reward, and AddCell adds an empty cell for each one, which Spawn fills after
 * the grant.
 */
namespace Roadhold.Shell;

public sealed partial class PopupClaimBonusItem
{
    private const int Columns = 4;
    private const int RowsInSight = 3;
    private const float ArrivalScale = 1.1f;
    private const float PopTime = 0.25f;

    private ScrollView list = null!;

    [Template(TemplatePath)]
    private static Node Build()
    {
        var popup = new PopupClaimBonusItem();
        popup.list = Kit.Scroll().Grid(Columns, BonusItemUI.CellHeight).Gap(Kit.Padding).Pad(48, Kit.Padding).Centered();
        popup.listParent = popup.list.Content.Node;
        var body = Kit.Stack(
            Kit.Rays(Palette.Gold.WithAlpha(0.45f), 1400),
            Kit.Column(
                Kit.Ribbon(Kit.Title("claim_popup_title")),
                popup.list,
                Kit.Stack(Kit.Button("claim_popup_continue").OnClick(popup.ClosePopup).Hidden().As(out popup.btnBack))
                    .Height(Kit.ButtonHeight))
                .Gap(Kit.Padding).Centered());
        return Popup.Custom(popup, body);
    }

    private void MakeRoomFor(int count)
    {
        // Rounds up to whole rows: 5 rewards take (5 + 3) / 4 = 2. An empty list still gets one
        // row, and 20 rewards, which need 5, are held to 3 and scroll.
        var rows = Math.Clamp((count + Columns - 1) / Columns, 1, RowsInSight);
        list.Height((rows * (BonusItemUI.CellHeight + Kit.Padding)) + Kit.Padding).Distance = 0;
    }

    private BonusItemUI AddCell()
    {
        var cell = BonusItemUI.Build();
        // The node starts at 1.1 and RevealOneByOne later settles it to 1; the pop-in runs on
        // DrawScale, so the two animations change separate values.
        var box = listParent.AddChild(cell.Node.Scaled(ArrivalScale)).Require<UiRect>();
        box.DrawScale = 0;
        Tween.Value(box, 0, 1, PopTime, scale => box.DrawScale = scale).SetEase(Ease.OutBack).RealTime();
        list.ScrollTo(cell.Node);
        return cell;
    }
}
