/*
 * Lays out the window for one page of distance rewards, with eight reusable cells that ShowPage
 * refills on each change of page.
 */
namespace Roadhold.Shop;

public sealed partial class PopupKmReward
{
    [Template(PopupManager.Folder + nameof(PopupKmReward))]
    private static Node Build()
    {
        var popup = new PopupKmReward();
        popup.cellList = Kit.Repeat(rewardCount, _ => KmRewardCell.Build(popup));
        // Only the column is reversed, which puts the lowest distance at the bottom. cellList
        // keeps its rising order, on which ShowPage relies to match slots with rows.
        var road = Kit.Column(popup.cellList.Reverse().ToArray()).Gap(0).AtEnd().Margin(Kit.Gap, 8).Clipped();
        return Popup.Window(
            popup,
            "distance_title",
            Kit.Text().As(out popup.lblBest),
            Kit.Inset().Height(rewardCount * KmRewardCell.RowHeight + Kit.Gap).With(road),
            Kit.Row(
                Kit.IconButton(Icons.Left).OnClick(popup.PrePage).As(out popup.btnPrevious),
                Kit.Value().Font(40).Width(120).As(out popup.tmpPage),
                Kit.IconButton(Icons.Right).OnClick(popup.NextPage).As(out popup.btnNext),
                Kit.Spacer(),
                Kit.Button("distance_claim_all", Tone.Gold).OnClick(popup.ClaimAll).As(out popup.btnClaimAll))).DestroyedOnClose();
    }
}
