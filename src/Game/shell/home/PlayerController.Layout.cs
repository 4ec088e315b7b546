/*
 * Builds the top bar's nodes and, through out arguments, fills the label and node fields that the
 * rest of the class writes to.
 */
namespace Roadhold.Shell;

public sealed partial class PlayerController
{
    private const float SideButtonSize = 88;
    private const float CounterHeight = 60;
    private const float CounterIconSize = 78;

    public static PlayerController Build()
    {
        var bar = new PlayerController();
        // UpdateEnergyTimer shows and hides the label's parent, so the label must stay directly
        // inside this image for both to disappear at the cap.
        var timer = Kit.Image("shell/chrome/counter").Size(136, 46).At(Anchor.Bottom, 18, -38).Named("energyTimer")
            .With(Kit.Value().Font(26).Tint(Palette.Green).As(out bar.lblEnergyTimer));
        // The coins counter is hidden but still built, because UpdatePlayerData sets its label on
        // each call.
        return Kit.Image("shell/chrome/top_bar").Blocking().Row(
            UserInfoUI.Build().Size(SideButtonSize).Clickable().OnClick(bar.ShowPopupProfile),
            Counter(Icons.Energy, Kit.Value().As(out bar.lblEnergy)).With(timer).As(out bar.energyObj),
            Counter(Icons.Research, Kit.Value().As(out bar.lblReSearchPoint)).As(out bar.researchObj),
            Counter(Icons.Gems, Kit.Value().As(out bar.lblGem)).Named("cashObj"),
            Counter(Icons.Scrap, Kit.Value().As(out bar.lblScrap)).Named("scrapObj"),
            Counter(Icons.Coins, Kit.Value().As(out bar.lblMoney)).Named("goldObj").Hidden(),
            Kit.IconButton(Icons.Gear, size: SideButtonSize).OnClick(bar.ShowPopupSetting).Named("btnSetting"))
            .Pad(Kit.Gap, 0, Kit.Gap, 10).Gap(Kit.Gap).AsRootOf(bar);
    }

    /// <summary>
    /// The amount's left margin follows the icon's size, 78 - 10 = 68, so a larger icon still
    /// leaves the figure room.
    /// </summary>
    private static Image Counter(string icon, Label amount) =>
        Kit.Image("shell/chrome/counter").Height(CounterHeight).Margin(12, 0, 0, 0).With(
            Kit.Icon(icon, CounterIconSize).At(Anchor.Left, -12),
            amount.Font(36).Margin(CounterIconSize - 10, 0, Kit.Gap, 0));
}
