/*
 * Shows one perk's present and next values with the actions open to it. SetReSearchSkill fills the
 * popup and remembers the list cell it was opened from. An upgrade refreshes both the popup and
 * that cell; the other two actions close the popup before opening the next one.
 */
namespace Roadhold.Home;

/// <summary>One perk in full: what it gives now and at its next level. It sells that level, or leads on to an unlock or a change.</summary>
public sealed class PopupDetailPerk : LayeredPopup<PopupDetailPerk>
{
    private Label lblName = null!;
    private Label lblDes = null!;
    private Label lblNext = null!;
    private Label lblDesUpgrade = null!;
    private Label lblLevel = null!;
    private Label lblUpgrade = null!;
    private Image imgSkill = null!;
    private Button btnUpgrade = null!;
    private Button btnChangePerk = null!;
    private Button btnGetNewperk = null!;
    private Node nextObj = null!;
    private ReSearchCellUI reSearchCell = null!;
    private ReSearchSkillModel _reSearchSkill = null!;

    public void SetReSearchSkill(ReSearchSkillModel perk, ReSearchCellUI cell)
    {
        (_reSearchSkill, reSearchCell) = (perk, cell);
        // Ownership decides the buttons: an owned perk offers upgrade and change, one at level 0
        // only the unlock.
        var isOwned = perk.curLevel > 0;
        lblName.Term = perk.name;
        // A level below 0 is shown as 0.
        lblLevel.SetTerm("perk_level", Math.Max(0, perk.curLevel));
        imgSkill.Sprite = perk.sprItem;
        lblDes.Text = perk.Describe();
        lblNext.Term = isOwned ? "perk_next_level" : "perk_first_level";
        // An owned perk shows what one more level adds, percentUpUpgrade; an unowned one shows its
        // first-level value, percentUp.
        lblDesUpgrade.Text = perk.Describe(isOwned ? perk.percentUpUpgrade : perk.percentUp);
        nextObj.SetActive(!perk.IsAtCap);
        // At the cap there is no next level to price, so a text replaces the amount.
        lblUpgrade.Text = perk.IsAtCap ? Localization.Get("perk_max") : MPHelper.FormatGameMoney(perk.GetRPUpgrade());
        btnUpgrade.ShowAffordable(perk.IsNextLevelAffordable);
        btnUpgrade.SetShown(isOwned);
        btnChangePerk.SetShown(isOwned);
        btnGetNewperk.SetShown(!isOwned);
    }

    public void UpgradeAction()
    {
        // TryUpgrade first sets the perk to the level in the save, then pays and raises that same
        // object. The redraws below therefore show the new level without another lookup; on
        // failure nothing is redrawn.
        if (_reSearchSkill.TryUpgrade())
        {
            UpgradeEffects.Burst(imgSkill.Node);
            SetReSearchSkill(_reSearchSkill, reSearchCell);
            reSearchCell.SetReSearchSkill(_reSearchSkill);
        }
    }

    public void GetNewPerkAction()
    {
        CloseAction();
        NewResearchHomeTab.BuyNewPerk();
    }

    public void ChangePerk()
    {
        // Ownership is read from the save, not from this copy. The gems are only checked here, and
        // PopupChangePerk takes them at the end of each successful roll.
        if (_reSearchSkill.OwnedLevel > 0 && Wallet.CheckGems(PopupChangePerk.RollPrice))
        {
            CloseAction();
            // The new popup is empty until SetReSearchSkill runs, which also starts its first
            // roll.
            GamePopupController.instance?.ShowPopup<PopupChangePerk>()?.SetReSearchSkill(_reSearchSkill, reSearchCell);
        }
    }

    public void CloseAction() => ClosePopup();

    [Template(PopupManager.Folder + nameof(PopupDetailPerk))]
    private static Node Build()
    {
        var popup = new PopupDetailPerk();
        // The price on the change button comes from PopupChangePerk.RollPrice, the same constant
        // that is charged, so the two can't differ.
        return Popup.Window(popup, Kit.Title().Set(title => popup.lblName = title),
            Kit.Stack(Kit.Rays(Palette.Purple.WithAlpha(0.4f), 440), Kit.Icon(size: 240).As(out popup.imgSkill)).Height(280),
            Kit.Heading().Tint(Palette.Gold).As(out popup.lblLevel),
            Line(Kit.Caption("perk_now"), Kit.Paragraph().As(out popup.lblDes)),
            Line(Kit.Caption().As(out popup.lblNext), Kit.Paragraph().As(out popup.lblDesUpgrade)).As(out popup.nextObj),
            Kit.Row(
                Kit.PriceButton(Icons.Gems, Kit.Value($"{PopupChangePerk.RollPrice}"), "perk_change", Tone.Blue).Wide()
                    .As(out popup.btnChangePerk).OnClick(popup.ChangePerk),
                Kit.PriceButton(Icons.Research, Kit.Value().As(out popup.lblUpgrade), "upgrade").Wide()
                    .As(out popup.btnUpgrade).OnClick(popup.UpgradeAction),
                Kit.Button("perk_get_new", Tone.Gold).Width(480).As(out popup.btnGetNewperk).OnClick(popup.GetNewPerkAction)).Centered());
    }

    private static Image Line(Label caption, Label text) => Kit.Inset().Column(caption, text).Gap(4).Pad(24, 16).FitHeight();
}
