/*
 * Builds the node tree of the crate opening and ties its controls to the handlers in the rest of
 * the class. Build fills the popup's fields through the As calls, so no handler may run before it
 * ends. Parts that belong to a later step start hidden or transparent, and the opening shows them
 * in turn.
 */
namespace Roadhold.Shop;

public sealed partial class PopupOpenLootBox
{
    private const float BoxY = -370;
    private const float RevealY = 500;
    private const int Columns = 5;
    private const float SlotSize = ItemLootboxOpenUI.FrameSize * ItemLootboxOpenUI.ListScale;
    private const float SlotGap = 12;

    [Template(PopupManager.Folder + nameof(PopupOpenLootBox))]
    private static Node Build()
    {
        var popup = new PopupOpenLootBox();
        popup.itemLootboxUI = ItemLootboxUI.Build(popup).At(0, BoxY).Hidden();
        // Five slots have only four gaps between them, so one gap is taken off: slots of 100 would
        // give 5 * 112 - 12 = 548.
        var list = Kit.Grid(Columns, SlotSize).Gap(SlotGap).Centered().Width(Columns * (SlotSize + SlotGap) - SlotGap);
        // The done button starts hidden inside a stack of fixed height, which keeps its room in
        // the column until ShowList shows it.
        var body = Kit.Stack(
            Kit.Solid(Color.Hex(0x1b1230)),
            Kit.Glow(Palette.Purple.WithAlpha(0.5f), 2200),
            Kit.Rays(Palette.Purple.WithAlpha(0.14f), 2400),
            Kit.Stack().Clickable().Set(button => button.Animates = false).OnClick(popup.OpenNextItem).As(out popup.btnBox),
            popup.itemLootboxUI,
            Kit.Icon("icons/shop/loot_card", 170).At(390, BoxY - 120).As(out popup.cardObj)
                .With(Kit.Value().Font(60).Margin(40).As(out popup.lblNumb)),
            Kit.Column(
                Kit.Ribbon(Kit.Title("crate_rewards")).As(out popup.titleReward),
                list.As(out popup.listItemTrans),
                Kit.Stack(Kit.Button("crate_done").OnClick(popup.ClosePopup).Hidden().As(out popup.btnClose)).Height(Kit.ButtonHeight))
                .Gap(40).Centered(),
            Kit.Stack().Size(0).At(0, RevealY).As(out popup.revealSpot),
            Kit.Stack(Kit.Glow(Palette.Gold, 420), Kit.Icon("icons/shop/loot_card", 200)).Size(0).Hidden().As(out popup.spawObj),
            Kit.Heading("crate_click_open").At(Anchor.Bottom, 0, 200).Carry(new Pulse(0.03f)).As(out popup.lblOpen),
            Kit.Row(Kit.Text("crate_auto").FitWidth(), Kit.Switch().OnChange(popup.OnAutoClaim).As(out popup._tgAutoClaim))
                .Centered().At(Anchor.Bottom, 0, 80).As(out popup.autoRow));
        // BoxSpawmGround fades the card count in, and ShowList fades it out again as the title
        // appears.
        popup.cardObj.Alpha = popup.titleReward.Alpha = 0;
        return Popup.Custom(popup, body, PopupController.PoopupType.PopupFullScene).DestroyedOnClose();
    }
}
