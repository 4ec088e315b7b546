/*
 * Builds a page with two sections, weapons and pets, in one stack, and tabs that switch between
 * them. In the weapons section the recycling tray shares the space of the detail panel above the
 * grid. The page keeps the tray so that the back action can close it.
 */
namespace Roadhold.Home;

/// <summary>The Item tab's page: the weapons and the pets.</summary>
public sealed class PopupSystemsHomeArmory : SingletonPopup<PopupSystemsHomeArmory>
{
    private const float DetailHeight = 660;

    private RecycleItemUI recycleItem = null!;

    public override bool OnBackPressed()
    {
        // Read before the tray is closed, since IsOpen is false afterwards.
        var trayWasOpen = recycleItem.IsOpen;
        recycleItem.SetShown(false);
        return trayWasOpen;
    }

    [Template("Popups/" + nameof(PopupSystemsHomeArmory))]
    private static Node Build()
    {
        var page = new PopupSystemsHomeArmory();
        Node[] sections = [page.WeaponsSection().Node, PetDetailUI.BuildWithGrid(out _, out _).Named("pets").Hidden().Node];
        var switcher = new ListItemTab([], sections);
        var tabs = Kit.Tabs(
            Kit.Tab("armory_weapons", isOn: true).Named("tabWeapons").OnSelect(() => switcher.OnSelectTab(0)),
            Kit.Tab("armory_pets").Named("tabPets").OnSelect(() => switcher.OnSelectTab(1)));
        return Popup.Page(page, Kit.Column(tabs.Carry(switcher), Kit.Stack(new Piece(sections)).Flex()).Pad(Kit.Gap));
    }

    private UiRect WeaponsSection()
    {
        var detail = WeaponDetailUI.BuildFull(onRecycle: () => recycleItem.ShowAction());
        // Each cell takes the tray from the field when it is built, so recycleItem must be
        // assigned before the grid builds its first row.
        var grid = ListItemUIController.Build(detail, "armory_empty", (cell, list) => cell.Carry(new ArmoryCell(list, recycleItem)));
        recycleItem = RecycleItemUI.Build(detail, grid);
        return Kit.Column(Kit.Stack(detail, recycleItem.Hidden()).Height(DetailHeight), grid.Flex()).Named("weapons");
    }
}
