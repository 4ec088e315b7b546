/*
 * Fills a fixed row of cells from the weapons given for it and marks the selected one.
 */
namespace Roadhold.Home;

/// <summary>One row of a weapon grid.</summary>
public sealed class CellListWeapon(WeaponUICell[] cellList) : Component
{
    public static CellListWeapon Build(WeaponUICell[] cells) =>
        Kit.Grid(cells.Length, WeaponUICell.CellHeight, cells).AsRootOf(new CellListWeapon(cells));

    public void SetData(List<ItemModel> models, ItemModel? selectItem)
    {
        foreach (var (k, cell) in cellList.Index())
        {
            // Null past the end of a short row; without the null test below, such a cell would
            // equal a missing selection and be marked.
            var weapon = models.ElementAtOrDefault(k);
            cell.SetItemData(weapon);
            cell.Get<ChangeWeaponCell>()?.UpdateNotification();
            cell.ShowSelected(weapon is not null && weapon == selectItem);
        }
    }
}
