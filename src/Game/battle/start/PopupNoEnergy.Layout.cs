/*
 * Builds the popup's window. The picture and the text both show AdEnergy, the amount that Grant
 * pays out, so a change to the constant changes the offer and the reward together.
 */
namespace Roadhold.Battle;

public sealed partial class PopupNoEnergy
{
    [Template(PopupManager.Folder + nameof(PopupNoEnergy))]
    private static Node Build()
    {
        var popup = new PopupNoEnergy();
        return Popup.Window(popup, "no_energy_title",
            Kit.Stack(
                Kit.Rays(Palette.Gold.WithAlpha(0.5f), 460),
                Kit.Icon(Icons.Energy, 250),
                Kit.Value($"+{AdEnergy}").Font(84).Size(220, 100).At(150, -90)).Height(360),
            Kit.Paragraph().Set(text => text.SetTerm("no_energy_text", GameConstant.ENERGY_CAMPAIGN, AdEnergy)),
            Kit.Button("no_energy_watch", Tone.Blue, Icons.Video).Width(520).OnClick(popup.BuyAds).Named("btnAds"));
    }
}
