namespace Roadhold.Home;

/// <summary>Makes a cell of the armory open its weapon, or put it into the recycling tray while that is open.</summary>
public sealed class ArmoryCell(ListItemUIController listItemUIController, RecycleItemUI recycleItem) : Component
{
    protected override void OnAttach() => Node.Require<Toggle>().OnSelect(OnSelected);

    private void OnSelected()
    {
        var weaponUICell = Node.Require<WeaponUICell>();
        if (recycleItem.IsOpen)
        {
            recycleItem.AddItemRecycle(weaponUICell);
        }
        else
        {
            listItemUIController.SetSelectItem(weaponUICell.GetCurrentItem());
            weaponUICell.ShowSelected(true);
        }
    }
}
