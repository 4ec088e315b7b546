/*
 * Shows a single perk in one of two layouts and repaints it from its model. Build makes the card
 * with an upgrade button and a lock cover, and a click on it opens the details; BuildRow makes a
 * row without those. Neither fills in a perk, so SetReSearchSkill has to be called next. It stores
 * the model and runs ReloadUI, which also runs after a successful upgrade, so the labels are never
 * updated piecemeal.
 */
namespace Roadhold.Home;

/// <summary>One perk with its level and value. On the Research page it also sells the next level and opens the details.</summary>
public sealed class ReSearchCellUI : Component
{
    public const float CellHeight = 226;

    private const float IconSize = 132;

    private Label lblName = null!;
    private Label lblDes = null!;
    private Label lblLevel = null!;
    private Image imgSkill = null!;
    /// <summary>
    /// This and the two fields below stay null in a cell from BuildRow, which is why ReloadUI
    /// reaches them through a null check.
    /// </summary>
    private Label? lblUpgrade;
    private Button? btnUpgrade;
    private Image? locked;

    public ReSearchSkillModel _reSearchSkill { get; private set; } = new();

    public static ReSearchCellUI Build()
    {
        var cell = new ReSearchCellUI();
        return Kit.Card().Row(
                Kit.Column(Kit.Icon(size: IconSize).As(out cell.imgSkill), Kit.Text().Font(30).As(out cell.lblLevel))
                    .Gap(4).Centered().Width(IconSize),
                Kit.Column(
                    Kit.Text().Left().As(out cell.lblName),
                    Kit.Paragraph().Font(26).Left().Tint(Palette.Cream).Flex().As(out cell.lblDes),
                    Kit.Stack(cell.UpgradeButton()).Height(76)).Gap(0))
            .Gap(14).Pad(18, 12, 18, 22)
            .Over(Kit.Plate(Palette.Ink.WithAlpha(0.5f)).With(Kit.Icon(Icons.Lock, 60).At(Anchor.BottomRight, -20, 24)).As(out cell.locked))
            .Clickable().OnClick(cell.PerkDetail).Carry(new Redraw(cell.ReloadUI)).AsRootOf(cell);
    }

    /// <summary>A wide cell that only shows.</summary>
    public static ReSearchCellUI BuildRow()
    {
        var cell = new ReSearchCellUI();
        return Kit.Card().Row(
                Kit.Icon(size: IconSize).As(out cell.imgSkill),
                Kit.Column(
                    Kit.Row(Kit.Heading().Left().As(out cell.lblName), Kit.Text().Tint(Palette.Gold).FitWidth().As(out cell.lblLevel)),
                    Kit.Paragraph().Font(30).Left().Tint(Palette.Cream).As(out cell.lblDes)).Gap(4).Centered())
            .Pad(20, 14, 28, 22).FitHeight().AsRootOf(cell);
    }

    public void SetReSearchSkill(ReSearchSkillModel perk)
    {
        _reSearchSkill = perk;
        ReloadUI();
    }

    public void ReloadUI()
    {
        var perk = _reSearchSkill;
        lblName.Term = perk.name;
        lblDes.Text = perk.Describe();
        // A level below zero is shown as 0. At 0 the lock cover is on and the upgrade button
        // hidden; from 1 upwards it is the other way round.
        lblLevel.SetTerm("perk_level", Math.Max(0, perk.curLevel));
        imgSkill.Sprite = perk.sprItem;
        locked?.SetShown(perk.curLevel <= 0);
        // Without a label the right-hand side is not evaluated, so a row never asks for a price. A
        // perk at its cap shows a text instead of the cost.
        lblUpgrade?.Text = perk.IsAtCap ? Localization.Get("perk_max") : $"<sprite=2> {MPHelper.FormatGameMoney(perk.GetRPUpgrade())}";
        btnUpgrade?.SetShown(perk.curLevel > 0);
        btnUpgrade?.ShowAffordable(perk.IsNextLevelAffordable);
    }

    public void UpgradeAction()
    {
        // A refused upgrade leaves the cell untouched. After a successful one the level, value,
        // price and affordability may all differ, hence the full reload.
        if (_reSearchSkill.TryUpgrade())
        {
            UpgradeEffects.Burst(imgSkill.Node, scale: 0.6f);
            ReloadUI();
        }
    }

    public void PerkDetail() => GamePopupController.instance?.ShowPopup<PopupDetailPerk>()?.SetReSearchSkill(_reSearchSkill, this);

    private Button UpgradeButton() => Kit.Button(Tone.Green, Kit.Icon(Icons.Up, 40), Kit.Value().FitWidth().As(out lblUpgrade))
        .Wide().Height(null).As(out btnUpgrade).OnClick(UpgradeAction);
}
