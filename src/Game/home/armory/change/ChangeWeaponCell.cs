namespace Roadhold.Home;

/// <summary>Makes a cell offer its weapon in exchange, with a badge if it is the strongest free one and better than the hero's.</summary>
public sealed class ChangeWeaponCell(ListItemUIController listItemUIController) : Component
{
    private const float BadgeSize = 56;

    private Node objNoti = null!;

    private WeaponUICell cell => Node.Require<WeaponUICell>();

    public void UpdateNotification() => objNoti.SetActive(listItemUIController.Recommended is { } best && best == cell.GetCurrentItem());

    protected override void OnAttach()
    {
        this.Over(Kit.Icon(Icons.Up, BadgeSize).At(Anchor.Right, 4, -26).Carry(new Pulse()).As(out objNoti));
        Node.Require<Toggle>().OnSelect(() =>
        {
            listItemUIController.SetSelectItem(cell.GetCurrentItem());
            cell.ShowSelected(true);
        });
    }
}
