/*
 * Lays out the perk change popup: the old perk's row, the rolling icon or the rolled perk's row in
 * one shared place, and the buttons. PopupChangePerk switches these parts as a roll proceeds.
 */
namespace Roadhold.Home;

public sealed partial class PopupChangePerk
{
    [Template(PopupManager.Folder + nameof(PopupChangePerk))]
    private static Node Build()
    {
        var popup = new PopupChangePerk();
        var window = Kit.Window("perk_change_title", popup.CloseAction,
            ReSearchCellUI.BuildRow().As(out popup.curPerk),
            Kit.Icon(Icons.Swap),
            Kit.Stack(
                Kit.Stack(Kit.Rays(Palette.Purple.WithAlpha(0.4f), 380), Kit.Icon(size: 200).As(out popup.imgRoolPerk))
                    .As(out popup.roollObj),
                Kit.Stack(ReSearchCellUI.BuildRow().Over(Kit.Outline(Palette.Gold)).As(out popup.rollPerk)).As(out popup.roolPerkObj))
                .Height(220),
            Kit.Note("perk_change_hint"),
            Kit.Stack(Kit.Row(
                Kit.PriceButton(Icons.Gems, Kit.Value($"{RollPrice}"), "perk_reroll", Tone.Blue).Wide()
                    .Named("btnReroll").OnClick(popup.ReRollAction),
                Kit.Button("perk_take").Wide().Height(126).As(out popup.btnSelect).OnClick(popup.SelectAction)).As(out popup.btnObj))
                .Height(126));
        // Kit.Window makes the close button itself, so it is fetched by node name, which must
        // equal the field's name. ShowButtons needs it to block closing during a roll.
        popup.btnClose = window.Node.Find(nameof(btnClose))!.Require<Button>();
        return Popup.Custom(popup, window);
    }
}
