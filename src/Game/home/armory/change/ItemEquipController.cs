namespace Roadhold.Home;

/// <summary>The slot on the Heroes page that shows the hero's weapon and opens the change of weapons.</summary>
public sealed class ItemEquipController : Component
{
    private WeaponTile tile = null!;
    private Node notifiNewWP = null!;

    public ItemModel? itemEquip { get; private set; }

    public static ItemEquipController Build(float size)
    {
        var slot = new ItemEquipController();
        return WeaponTile.Build().Size(size).As(out slot.tile)
            .Over(Kit.Badge().At(Anchor.BottomRight, 12, -12).Hidden().As(out slot.notifiNewWP))
            .Clickable().OnClick(slot.OnSelect).AsRootOf(slot);
    }

    /// <summary>
    /// Shows a weapon as held, by the given hero if there is one. The weapon shown before is freed unless somebody holds it.
    /// </summary>
    public void EquipItem(ItemModel? items, CharacterModel? characterModel)
    {
        if (itemEquip is { heroQuipID: <= 0 } previous)
        {
            previous.equip = 0;
            previous.SaveRow();
        }

        itemEquip = items;
        if (items is not null)
        {
            items.equip = 1;
            items.heroQuipID = characterModel?.charID ?? items.heroQuipID;
            items.SaveRow();
        }

        ReloadItemData();
    }

    public void ResetItem()
    {
        itemEquip = null;
        ReloadItemData();
    }

    public void ReloadItemData()
    {
        tile.Show(itemEquip);
        UpdateTextLevel();
        CheckItemEquip();
    }

    public void CheckItemEquip() =>
        notifiNewWP.SetActive(GameItemManager.GetInstance().GetStrongestItemNotEquippedByHero(itemEquip) is not null);

    public void OnSelect()
    {
        if (itemEquip is not null)
        {
            GamePopupController.instance?.ShowPopup<PopupChangeWeapon>()?.ShowItemDetail(itemEquip);
        }
    }

    protected override void OnEnable() => CheckItemEquip();

    private void UpdateTextLevel()
    {
        if (itemEquip?.GetEvolution().maxLevel is { } cap && itemEquip.level > cap)
        {
            tile.ShowCappedLevel(cap);
        }
    }
}
