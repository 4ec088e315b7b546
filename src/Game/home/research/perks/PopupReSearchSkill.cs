namespace Roadhold.Home;

/// <summary>The catalogue: every perk there is, as it would be when first unlocked.</summary>
public sealed class PopupReSearchSkill : SingletonPopup<PopupReSearchSkill>
{
    private const float ListHeight = 1150;

    private ReSearchCellUI[] listReSearchCell = [];

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CloseAction() => ClosePopup();

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var (cell, perk) in listReSearchCell.Zip(Perks.Catalogue))
        {
            cell.SetReSearchSkill(perk.CopyAt(1));
        }
    }

    [Template(PopupManager.Folder + nameof(PopupReSearchSkill))]
    private static Node Build()
    {
        var popup = new PopupReSearchSkill { listReSearchCell = Kit.Repeat(Perks.Catalogue.Count, _ => ReSearchCellUI.BuildRow()) };
        return Popup.Window(popup, "perks_catalogue",
            Kit.Note("perks_catalogue_hint"),
            Kit.Inset().Height(ListHeight).With(Kit.Scroll().Column(popup.listReSearchCell).Margin(0, 4)));
    }
}
