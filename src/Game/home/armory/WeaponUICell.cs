namespace Roadhold.Home;

/// <summary>One weapon of a grid or of the recycling tray, with its name and the hero who holds it.</summary>
public sealed class WeaponUICell : Component
{
    public const float CellHeight = 216;

    private const float NameHeight = 36;
    private const float AvatarSize = 68;

    private WeaponTile tile = null!;
    private Label lblName = null!;
    private Image imgHero = null!;
    private Node equipObj = null!;
    private WeaponDetailUI? weaponDetailUI;
    private ItemModel? curItems;

    public static WeaponUICell Build(WeaponDetailUI? detail)
    {
        var cell = new WeaponUICell { weaponDetailUI = detail };
        return Kit.Card().With(
                WeaponTile.Build().Margin(0, 0, 0, NameHeight + 6).As(out cell.tile),
                Kit.Text().Font(26).Height(NameHeight).Margin(4, 0).At(Anchor.Bottom, 0, 10).As(out cell.lblName),
                Avatar(AvatarSize, out cell.imgHero).At(Anchor.Right, 8, -26).As(out cell.equipObj))
            .AsRootOf(cell);
    }

    /// <summary>A hero's portrait in a small frame.</summary>
    public static Image Avatar(float size, out Image imgHero) =>
        Kit.Card(Palette.Gold).Size(size).With(Kit.Picture().Margin(6, 4, 6, 8).As(out imgHero));

    public ItemModel? GetCurrentItem() => curItems;

    /// <summary>Shows a weapon; without one the cell hides.</summary>
    public void SetItemData(ItemModel? weapon)
    {
        curItems = weapon;
        Node.SetActive(weapon is not null);
        if (weapon is not null)
        {
            weapon.evolutionLevel = Math.Max(1, weapon.evolutionLevel);
            lblName.Term = weapon.name;
            ReloadData();
        }
    }

    public void ReloadData()
    {
        tile.Show(curItems);
        UpdateHeroAvatar();
    }

    public void UpdateHeroAvatar()
    {
        imgHero.Sprite = curItems?.HolderPortrait;
        equipObj.SetActive(imgHero.Sprite is not null);
    }

    /// <summary>Cells are reused while scrolling, so the panel is told which one shows its weapon now.</summary>
    public void ShowSelected(bool selected)
    {
        Node.Require<Toggle>().SetSilently(selected);
        if (selected)
        {
            weaponDetailUI?.weaponUICell = this;
        }
    }

    protected override void OnEnable() => GameEvent.OnWeaponChanged += UpdateHeroAvatar;

    protected override void OnDisable() => GameEvent.OnWeaponChanged -= UpdateHeroAvatar;
}
