/*
 * Takes one weapon through a fusion, from the choice of materials to the result. SetFusionItem
 * stores the weapon and calls ReloadMainItem, which finds the rule for its rank, empties the slots
 * and lists the weapons that fit. Clicks on the cells fill and empty the slots, and FusionAction
 * changes the saved data before the animation starts, so closing the popup halfway loses nothing.
 * The result layer's button then calls ReloadMainItem again for the higher rank.
 */
namespace Roadhold.Home;

/// <summary>Raises a weapon by one rank, using up others that the player picks as materials.</summary>
public sealed partial class PopupQuickFusion : SingletonPopup<PopupQuickFusion>
{
    private readonly List<ItemFusionUI> listItemsCell = [];
    private Button btnFusion = null!;
    private Label lblRule = null!;
    private Node materialObj = null!;
    private ScrollView candidates = null!;
    private FushionResultItem itemFusion = null!;
    private WeaponTile mainMaterial = null!;
    private FushionRequireMaterial[] requireMaterialList = null!;
    private FushionResultDetail resultDetail = null!;
    private ItemModel? mainModel;
    private WpEvolutionUpgradeConfig? config;

    private bool isFusing => resultDetail.Node.ActiveSelf;

    private IEnumerable<FushionRequireMaterial> ShownSlots => requireMaterialList.Where(slot => slot.Node.ActiveSelf);

    /// <summary>
    /// All is true when no slot is shown, so it is the test of the rule that stops a weapon which
    /// cannot evolve.
    /// </summary>
    private bool CanFuse => !isFusing && config is not null && mainModel is { IsOwned: true } && ShownSlots.All(slot => slot.Check());

    public void SetFusionItem(ItemModel weapon)
    {
        mainModel = weapon;
        ReloadMainItem();
    }

    /// <summary>
    /// Without a rule nothing fits, which leaves the list empty for a weapon that cannot evolve.
    /// This reads the rule and the main weapon, so both must be set before the list is loaded.
    /// </summary>
    public bool CheckModel(ItemModel weapon) =>
        config is not null && weapon != mainModel && !weapon.IsHeld && weapon.GetEvolution().evolutionID == config.id
        && (!config.sameWp || weapon.itemID == mainModel?.itemID);

    public void OnSelectWP(ItemFusionUI cell)
    {
        // With no empty slot left FirstOrDefault gives null and the click has no effect.
        ShownSlots.FirstOrDefault(slot => !slot.Check())?.SetItem(cell);
        UpdateBtnFusion();
    }

    public void OnUnSelectWP(ItemFusionUI cell)
    {
        ShownSlots.FirstOrDefault(slot => slot.CheckItem(cell))?.SetItem(null);
        UpdateBtnFusion();
    }

    public void FusionAction()
    {
        if (CanFuse)
        {
            // Copied before Fuse, which raises the level on the weapon object itself.
            var before = mainModel!.Copy();
            var materials = ShownSlots.Select(slot => slot.GetModel()!).ToList();
            Fuse(mainModel, materials);
            resultDetail.Play(before, mainModel, materials);
        }

        // The layer is active once Play has run, so this hides the button and a second click
        // cannot fuse again.
        UpdateBtnFusion();
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CloseAction() => ClosePopup();

    // However the popup is closed, the armory must stop listing what was used up.
    protected override void OnDisable()
    {
        if (PopupSystemsHomeArmory.Instance is { Node.ActiveInHierarchy: true } armory)
        {
            armory.Node.GetInChildren<ListItemUIController>()?.ReloadListItem();
        }
    }

    private static void Fuse(ItemModel weapon, List<ItemModel> materials)
    {
        var save = PlayerManager.GetInstance();
        weapon.evolutionLevel = Saturating.Add(weapon.evolutionLevel, 1);
        save._gameStatsDBModel.todayFusionItem = Saturating.Add(save._gameStatsDBModel.todayFusionItem, 1);
        save._gameStatsDBModel.totalFusionItem = Saturating.Add(save._gameStatsDBModel.totalFusionItem, 1);
        save.SaveGameStats();
        materials.ForEach(GameItemManager.GetInstance().RemoveItem);
        weapon.SaveRow();
        DailyQuestDataManager.Instance.UpdateQuestProgress(DailyQuestType.FusionWeapon, 1);
    }

    private void ReloadMainItem()
    {
        // Hidden first, because CanFuse is false as long as the layer is active.
        resultDetail.SetShown(false);
        itemFusion.SetItemData(mainModel!);
        mainMaterial.Show(mainModel);
        // Has to precede the loading of the list: CheckModel needs the new rule, and the slots
        // must let go of their cells before those are reused or destroyed.
        UpdateConfig(mainModel!);
        LoadItemUI(LoadItemModel());
        UpdateBtnFusion();
    }

    private void UpdateConfig(ItemModel weapon)
    {
        var rules = GameAssetDataManager.Get<WpEvolutionUpgradeAssetData>();
        config = weapon.CanEvolve ? rules.GetConfig(weapon.GetEvolution().evolutionID) : null;
        materialObj.SetActive(config is not null);
        lblRule.Text = config is null ? Localization.Get("alert_max_level_upgrade") : PopupItemFusion.Describe(config, weapon);
        foreach (var (i, slot) in requireMaterialList.Index())
        {
            slot.SetItem(null);
            // The comparison is false when there is no rule, so the slots are then all hidden.
            slot.SetShown(i < config?.count);
        }
    }

    private List<ItemModel> LoadItemModel() => [.. Armory.Weapons.Where(CheckModel).OrderByDescending(weapon => weapon.level)];

    private void LoadItemUI(List<ItemModel> listItemModel)
    {
        while (listItemsCell.Count < listItemModel.Count)
        {
            listItemsCell.Add(ItemFusionUI.Build(this));
            candidates.With(listItemsCell[^1]);
        }

        // The loop above leaves at least as many cells as weapons, so the range is valid. With 5
        // cells and 3 weapons the last two are destroyed here and then dropped from the list.
        listItemsCell[listItemModel.Count..].ForEach(cell => cell.Node.SetActive(false).Destroy());
        listItemsCell.RemoveRange(listItemModel.Count, listItemsCell.Count - listItemModel.Count);
        foreach (var (cell, weapon) in listItemsCell.Zip(listItemModel))
        {
            cell.SetItemData(weapon);
        }

        candidates.Progress = 0;
    }

    /// <summary>
    /// The button lies over the hint in the same stack, so hiding it uncovers the hint.
    /// </summary>
    private void UpdateBtnFusion() => btnFusion.SetShown(CanFuse);
}
