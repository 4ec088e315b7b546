/*
 * Lays out the weapon pick over a backdrop: a title, a row of three cards and the reroll button
 * with its hint. The panel is built hidden; Show brings it up and deals the cards.
 */
namespace Roadhold.Battle;

public sealed partial class WeaponSelectUI
{
    private const int CardCount = 3;
    private const float DealInterval = 0.07f;

    public static WeaponSelectUI Build()
    {
        var pick = new WeaponSelectUI();
        // PopIn is given 0, 0.07 and 0.14, from the left card to the right.
        pick.weaponCells = Kit.Repeat(
            CardCount, i => WeaponSelectCellUI.Build().Named($"WeaponCard{i + 1}").Carry(new PopIn(i * DealInterval)));
        return Kit.Stack(
            Kit.Backdrop(),
            HudLayout.Ribbon("pick", "rush_pick_title").At(0, 450),
            Kit.Row(pick.weaponCells).Gap(20).Centered().Height(WeaponSelectCellUI.Height).At(0, 30),
            Kit.Button("rush_reroll", Tone.Blue, Icons.Video).Size(420, 130).At(0, -390).OnClick(pick.OnRerollClick).As(out pick.btnReroll)
                .Over(Kit.Pill().Size(860, 72).At(0, -120).With(Kit.Caption("rush_reroll_hint").Font(32).Margin(Kit.Padding, 0))))
            .Carry(new FadeGroup { FadeTime = HudLayout.PanelFadeTime }).Hidden().AsRootOf(pick);
    }
}
