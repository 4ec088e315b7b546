/*
 * Lays out the unlock popup: the learned count and the research points on top, three slots, the
 * selected perk's text, the unlock button and two ways to roll again. PopupGetPerk fills the
 * labels and opens or closes the buttons.
 */
namespace Roadhold.Home;

public sealed partial class PopupGetPerk
{
    /// <summary>
    /// Sets the length of slotRollPerkUI, from which Roll takes the number of perks to offer.
    /// </summary>
    private const int Slots = 3;

    [Template(PopupManager.Folder + nameof(PopupGetPerk))]
    private static Node Build()
    {
        var popup = new PopupGetPerk();
        // A slot reports its own index to SelectPerk, which uses it as the index into the offers.
        popup.slotRollPerkUI = Kit.Repeat(Slots, index => SlotRollPerkUI.Build(index, popup.SelectPerk));
        return Popup.Window(popup, "perk_get_title",
            Kit.Row(
                Kit.Caption("research_perks").FitWidth(),
                Kit.Value().FitWidth().As(out popup.lblNumbPerk),
                Kit.Spacer(),
                Kit.Amount(Icons.Research, Kit.Value().As(out popup.lblRP)).FitWidth()).Height(56),
            Kit.Row(popup.slotRollPerkUI).Gap(Kit.Padding).Height(300),
            Kit.Inset().Column(Kit.Heading().As(out popup.lblName), Kit.Paragraph().Tint(Palette.Cream).As(out popup.lblDes))
                .Gap(4).Centered().Height(170),
            Kit.Stack(Kit.PriceButton(Icons.Research, Kit.Value().As(out popup.lblPriceGetOne), "perk_unlock").Size(480, 136)
                .As(out popup.btnGetOne).OnClick(popup.Get1PerkAction)).Height(136),
            Kit.Divider(),
            Kit.Row(
                RerollButton(Tone.Purple, Kit.Value().As(out popup.lblCash)).As(out popup.btnReroll).OnClick(popup.ReRollIAPAction),
                RerollButton(Tone.Blue, Kit.Text("perk_reroll_free")).As(out popup.btnRerollAds).OnClick(popup.ReRollADSAction)));
    }

    /// <summary>
    /// Leaves the click handler to the caller, as paid and ad rolls act differently.
    /// </summary>
    private static Button RerollButton(Tone tone, Label price) =>
        Kit.Button(tone, Kit.Column(Kit.Text("perk_reroll").Font(30), price).Gap(0).Centered()).Wide().Height(126);
}
