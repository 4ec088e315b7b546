/*
 * Lists the perk catalogue as a grid of cells below a header with the unlock button. Enabling the
 * section registers it as instance and reloads the cells; the perk popups use instance to reload
 * the list or scroll to a cell after a change. Cells follow the catalogue by position, and owned
 * levels come from the save.
 */
namespace Roadhold.Home;

/// <summary>The perk section of the Research page: every perk at its owned level, under the button that unlocks another.</summary>
public sealed class NewResearchHomeTab : Component
{
    private const float HeaderHeight = 290;
    private const int Columns = 2;

    public Button btnGetPerkSP = null!;

    private ReSearchCellUI[] listReSearchCell = [];
    private Label lblSkillPrice = null!;
    private Label lblNumbPerk = null!;
    private ScrollView perkList = null!;

    /// <summary>The list that was enabled last.</summary>
    public static NewResearchHomeTab? instance { get => field.OrNull(); private set; }

    public static NewResearchHomeTab Build(Action showCatalogue)
    {
        // One cell per catalogue entry, in catalogue order; ReloadSkill relies on that pairing.
        var tab = new NewResearchHomeTab { listReSearchCell = Kit.Repeat(Perks.Catalogue.Count, _ => ReSearchCellUI.Build()) };
        return Kit.Column(
                tab.Header(showCatalogue),
                Kit.Inset().With(
                    Kit.Scroll().Grid(Columns, ReSearchCellUI.CellHeight, tab.listReSearchCell).Margin(0, 4).As(out tab.perkList)))
            .Carry(new Redraw(tab.ShowUnlock)).AsRootOf(tab);
    }

    public static void BuyNewPerk() => GamePopupController.instance?.ShowPopup<PopupGetPerk>();

    public void ReloadSkill()
    {
        foreach (var (cell, perk) in listReSearchCell.Zip(Perks.Catalogue))
        {
            // The cell gets a copy at the owned level, 0 for a perk not owned, so the catalogue
            // entry itself isn't changed.
            cell.SetReSearchSkill(perk.CopyAt(perk.OwnedLevel));
        }

        ShowUnlock();
    }

    /// <summary>Scrolls to a perk's cell.</summary>
    public ReSearchCellUI Reveal(ReSearchSkillModel perk)
    {
        // Matches by skillID because cells hold copies. ReloadSkill must have filled the cells
        // first, and First throws when no cell has the perk.
        var cell = listReSearchCell.First(listed => listed._reSearchSkill.skillID == perk.skillID);
        perkList.ScrollTo(cell.Node);
        return cell;
    }

    protected override void OnEnable()
    {
        instance = this;
        ReloadSkill();
    }

    private void ShowUnlock()
    {
        // The ordinal of the next perk to unlock. With 4 of 10 owned it is 5, and UnlockPrice(5)
        // gives the price. With 10 owned it is 11, so anyLeft is false, no price is looked up and
        // the button is disabled.
        var numbBuy = Perks.Owned.Count + 1;
        var anyLeft = numbBuy <= Perks.Catalogue.Count;
        lblNumbPerk.SetTerm("perks_learned", Perks.Owned.Count, Perks.Catalogue.Count);
        lblSkillPrice.Text = anyLeft ? $"<sprite=2> {MPHelper.FormatGameMoney(Perks.UnlockPrice(numbBuy))}" : Localization.Get("max_skill");
        btnGetPerkSP.Interactable = anyLeft;
    }

    private UiRect Header(Action showCatalogue) => Kit.Stack(
            Kit.Image("research/lab"),
            Kit.Column(
                    Kit.Heading().As(out lblNumbPerk),
                    Kit.Caption("perks_hint"),
                    Kit.Button(Tone.Gold, Kit.Column(Kit.Text("perk_get_new"), Kit.Value().As(out lblSkillPrice)).Gap(0).Centered())
                        .Size(420, 130).As(out btnGetPerkSP).OnClick(BuyNewPerk))
                .Gap(8).Centered().Margin(400, 0, 96, 0),
            Kit.IconButton(Icons.Question, size: 84).At(Anchor.TopRight, -12, -12).Named("btnPerkInfo").OnClick(showCatalogue),
            Kit.Outline(Palette.Raised))
        .Height(HeaderHeight).Margin(6, 0);
}
