/*
 * Builds the money popup with one row for each of four currencies, kept in the fields through
 * which CountUp later shows, hides and fills them.
 */
namespace Roadhold.Shell;

public sealed partial class PopupAddMoney
{
    [Template(PopupManager.Folder + nameof(PopupAddMoney))]
    private static Node Build()
    {
        var popup = new PopupAddMoney
        {
            coins = AmountRow(Icons.Coins, "lblCoins"),
            gems = AmountRow(Icons.Gems, "lblGems"),
            scrap = AmountRow(Icons.Scrap, "lblScrap"),
            rp = AmountRow(Icons.Research, "lblRP"),
        };
        return Popup.Window(
            popup,
            "add_money_title",
            Kit.Column(popup.coins.Group, popup.gems.Group, popup.scrap.Group, popup.rp.Group),
            Kit.Button("add_money_ok").OnClick(popup.ClosePopup).Named("btnOk"));
    }

    /// <summary>
    /// Returns the node and its label as a pair, since CountUp hides a whole row by its group but
    /// writes only to the label.
    /// </summary>
    private static Amount AmountRow(string icon, string labelName)
    {
        var label = Kit.Value().Font(64).Tint(Palette.Gold).Left().Width(300).Named(labelName);
        return new Amount(Kit.Inset().Row(Kit.Icon(icon, 110), label).Gap(Kit.Padding).Centered().Node, label);
    }
}
