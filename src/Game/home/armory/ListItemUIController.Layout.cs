/*
 * Builds the grid's view: sort tabs above a recycling list of weapon rows, with a note for when it
 * is empty. A tab reloads the controller in its order, and each row gets its cells here and its
 * weapons later through SetCell.
 */
namespace Roadhold.Home;

public sealed partial class ListItemUIController
{
    private const float SortTabsHeight = 76;

    /// <summary>The four tabs that choose an order.</summary>
    public static ToggleGroup SortTabs(Action<ItemSortType> sort) => Kit.Tabs(
            Kit.Icon(Icons.Sort, 52),
            SortTab("sort_power", ItemSortType.DPS, sort),
            SortTab("Level", ItemSortType.LEVEL, sort),
            SortTab("rank", ItemSortType.RANK, sort),
            SortTab("sort_type", ItemSortType.TYPE, sort))
        .Height(SortTabsHeight);

    /// <summary>Sort tabs over the grid. <paramref name="addBehaviour"/> says what a press on a cell does.</summary>
    public static ListItemUIController Build(
        WeaponDetailUI detail, string emptyTerm, Action<WeaponUICell, ListItemUIController> addBehaviour)
    {
        var grid = new ListItemUIController { weaponDetailUI = detail };
        return Kit.Column(
                SortTabs(order => grid.ReloadItem((int)order)),
                Kit.Inset().Carry(new ToggleGroup()).With(
                    Kit.List(BuildRow, WeaponUICell.CellHeight, emptyTerm).Margin(0, 4).As(out grid._recyclableScrollRect),
                    Kit.EmptyNote(emptyTerm).As(out grid.emptyNote)))
            .Gap(12).AsRootOf(grid);

        Node BuildRow() => CellListWeapon.Build(Kit.Repeat(itemPerRow, _ => BuildCell())).Node;

        WeaponUICell BuildCell()
        {
            var cell = WeaponUICell.Build(detail).Set(built => built.Selectable());
            // Runs once for each cell built, not for each weapon. A row can be given other weapons
            // later, so the behaviour has to ask the cell for its current item when pressed.
            addBehaviour(cell, grid);
            return cell;
        }
    }

    /// <summary>
    /// DPS starts lit because it is the default value of sortType; ReloadItem ignores a press on
    /// the order already in use.
    /// </summary>
    private static Toggle SortTab(string term, ItemSortType order, Action<ItemSortType> sort) =>
        Kit.Tab(term, isOn: order == ItemSortType.DPS).Named($"sort{order}").OnSelect(() => sort(order));
}
