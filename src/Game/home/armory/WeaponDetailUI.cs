/*
 * Keeps the weapon on show and the one it is compared with, and draws them through the
 * WeaponSheet. SetItemDetail sets the weapon and redraws; a language change redraws it too, while
 * a money change updates only the price, button and hint. Upgrades from a click or a held button
 * meet in UpgradeByScrap, which checks, pays and then calls OnUpgrade to raise the level, save and
 * redraw. EquipAction swaps the two weapons between heroes.
 */
namespace Roadhold.Home;

/// <summary>Shows one weapon in full, and upgrades it or sends it on to fusion.</summary>
public sealed partial class WeaponDetailUI : Component
{
    /// <summary>The weapon that the bars are compared with.</summary>
    public ItemModel? itemCompare;

    /// <summary>
    /// Redrawn after an upgrade; null when the caller has no cell to keep in step.
    /// </summary>
    public WeaponUICell? weaponUICell;

    private readonly WeaponSheet sheet = new();
    private Node content = null!;
    private Node emptyNote = null!;
    private Node? ownerObj;
    private Image? imgHero;
    private Label? lblHeroName;
    private Button? btnUpgrade;
    private Label? lblCoinsUpgrade;
    private Label? lblHint;
    private Node? reSearchSKillObj;
    private Image? imgSkill;
    private Label? lblSkillName;
    private Label? lblSkillDes;
    private Node upgradeParticle = null!;

    public event Action? Upgraded;

    public ItemModel? curItem { get; private set; }

    private bool IsAtCap => curItem is not null && curItem.level >= curItem.GetEvolution().maxLevel;

    /// <summary>Shows a weapon; without one the panel is empty and its buttons do nothing.</summary>
    public void SetItemDetail(ItemModel? itemModel, WeaponUICell? cell)
    {
        (curItem, weaponUICell) = (itemModel, cell);
        content.SetActive(itemModel is not null);
        emptyNote.SetActive(itemModel is null);
        ReloadWeaponData();
        ShowOwner();
    }

    /// <summary>
    /// Only stores the weapon; the bars follow at the next ReloadCompareData, ReloadWeaponData or
    /// SetItemDetail.
    /// </summary>
    public void SetItemCompare(ItemModel? weapon) => itemCompare = weapon;

    public void ReloadWeaponData()
    {
        if (curItem is not null)
        {
            sheet.Show(curItem, itemCompare);
            UpdateResearchSkill(curItem);
        }

        // Also runs without a weapon, to turn the upgrade button grey.
        CheckMaxLevel();
    }

    public void ReloadCompareData()
    {
        if (curItem is not null)
        {
            sheet.ShowBars(curItem, itemCompare);
        }
    }

    /// <summary>
    /// With no weapon this is 0, which counts as affordable, so CheckMaxLevel tests curItem
    /// separately before it makes the button green.
    /// </summary>
    public double GetScrap() => curItem is null ? 0 : Armory.UpgradePrice(curItem.level);

    /// <summary>Shows the price of the next level, or why there is none to be had.</summary>
    public void CheckMaxLevel()
    {
        var affordable = GetScrap() <= Wallet.Row.scrap;
        lblCoinsUpgrade?.Text = IsAtCap ? Localization.Get("max_level") : $"<sprite=3> {MPHelper.FormatGameMoney(GetScrap())}";
        lblCoinsUpgrade?.Color = affordable || IsAtCap ? Color.White : Palette.Red;
        btnUpgrade?.SetTone(affordable && !IsAtCap && curItem is not null ? Tone.Green : Tone.Grey);
        // IsAtCap is false without a weapon, so curItem is set in the first arm.
        lblHint?.Term = IsAtCap switch
        {
            true => curItem!.CanEvolve ? "armory_hint_fuse" : "armory_hint_best",
            false => affordable ? "armory_hint_hold" : "armory_hint_scrap",
        };
    }

    public void UpgradeAction() => UpgradeByScrap(isAuto: false);

    /// <summary>Buys a level. A repeated purchase that cannot be made is refused in silence.</summary>
    public void UpgradeByScrap(bool isAuto)
    {
        if (curItem is not { IsOwned: true })
        {
            return;
        }

        // The cap is checked before the price, so a weapon at its cap reports that even when scrap
        // is short. Scrap equal to the price is enough: at a price of 120, 120 buys the level and
        // 119 is refused.
        var refusal = IsAtCap ? "max_level" : GetScrap() > Wallet.Row.scrap ? "alert_no_scrap_upgrade" : null;
        if (refusal is null)
        {
            // Pays before the level rises, because GetScrap works from the current level and would
            // afterwards give the price of the next one.
            Wallet.Row.DecreaseScrap(GetScrap(), CurrencySpendSource.UpgradeItem);
            OnUpgrade(curItem);
        }
        else if (!isAuto)
        {
            Refusal.Show(refusal);
        }
    }

    public void QuickFusionAction()
    {
        if (curItem is { CanEvolve: true })
        {
            GamePopupController.instance?.ShowPopup<PopupQuickFusion>()?.SetFusionItem(curItem);
        }
        else if (curItem is not null)
        {
            Refusal.Show("alert_max_level_upgrade");
        }
    }

    public void FusionItem() => GamePopupController.instance?.ShowPopup<PopupItemFusion>();

    /// <summary>Gives the shown weapon to the hero of the Heroes page, in exchange for the compared one.</summary>
    public void EquipAction()
    {
        if (curItem is { } candidate && EquipItem(candidate, itemCompare))
        {
            Node.GetInParent<PopupChangeWeapon>()?.OnEquip(candidate);
        }
    }

    protected override void OnEnable()
    {
        // Both events are static, so without the matching removal in OnDisable they would keep
        // calling a hidden panel.
        Localization.LanguageChanged += ReloadWeaponData;
        GameEvent.moneyChangeAction += CheckMaxLevel;
    }

    protected override void OnDisable()
    {
        Localization.LanguageChanged -= ReloadWeaponData;
        GameEvent.moneyChangeAction -= CheckMaxLevel;
        HeroDetailUI.Shown?.ReloadData(updateAnim: false);
    }

    private static bool EquipItem(ItemModel item, ItemModel? oldItem)
    {
        var save = PlayerManager.GetInstance();
        // An exchange needs a compared weapon, a hero shown on the Heroes page and that hero's
        // saved row; otherwise nothing is changed.
        if (oldItem is null || HeroDetailUI.Shown is not { curHero: { } hero } page || save.GetMainHeroWithID(hero.charID) is not { } row)
        {
            return false;
        }

        // A stand-in weapon has no row, so the other hero is left with none and shows a stand-in in turn.
        row.EquipItem(item, oldItem);
        // Must run before the holder IDs are swapped, as it finds the other hero by the item's old
        // one. If hero 3 holds A and takes B from hero 7, hero 7 gets A here, then A's ID becomes
        // 7 and B's 3.
        save.GetMainHeroWithID(item.heroQuipID)?.EquipItem(oldItem.IsOwned ? oldItem : null, item);
        (oldItem.heroQuipID, item.heroQuipID) = (item.heroQuipID, hero.charID);
        page.EquipItem(item, oldItem);
        return true;
    }

    private void OnUpgrade(ItemModel weapon)
    {
        var save = PlayerManager.GetInstance();
        weapon.level = Saturating.Add(weapon.level, 1);
        save._gameStatsDBModel.todayUpgradeItem = Saturating.Add(save._gameStatsDBModel.todayUpgradeItem, 1);
        save._gameStatsDBModel.totalUpgradeItem = Saturating.Add(save._gameStatsDBModel.totalUpgradeItem, 1);
        save.SaveGameStats();
        weapon.SaveRow();
        Wallet.Save();
        DailyQuestDataManager.Instance.UpdateQuestProgress(DailyQuestType.UpgradeWeapon, 1);
        ShowEffect();
        ReloadWeaponData();
        weaponUICell?.ReloadData();
        // Raised last, so that handlers find the level raised and the panel redrawn.
        Upgraded?.Invoke();
    }

    private void ShowEffect()
    {
        SoundManager.instance.PlaySound(SoundKey.LevelUpItem);
        UpgradeEffects.Burst(upgradeParticle);
    }

    private void ShowOwner()
    {
        // Without a weapon the search uses ID 0; whenever no holder is found, the owner part is
        // hidden.
        var holder = GameDataManager.GetInstance().playerData.GetMainHeroWithId(curItem?.heroQuipID ?? 0);
        ownerObj?.SetActive(holder is not null);
        imgHero?.Sprite = curItem?.HolderPortrait;
        lblHeroName?.Text = holder?.name ?? "";
    }

    private void UpdateResearchSkill(ItemModel weapon)
    {
        var perk = ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithITem(weapon);
        reSearchSKillObj?.SetActive(perk is not null);
        if (perk is not null)
        {
            lblSkillName?.Text = $"{Localization.Get(perk.name)} - {Localization.Get("Level")} {perk.curLevel}";
            lblSkillDes?.Text = perk.Describe();
            imgSkill?.Sprite = perk.sprItem;
        }
    }
}
