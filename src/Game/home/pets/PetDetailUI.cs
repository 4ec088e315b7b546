/*
 * Draws one pet through a PetSheet and carries out what the player does with it. SetPetDetail
 * takes the pet and the cell it came from, and ReloadData redraws the sheet, the buttons and the
 * wearer. Upgrading, equipping and taking off save first, then end in ShowChange, which also
 * refreshes the hero's screen. The fusion popup uses the same panel through SetPreviewNextEvo,
 * BeginFusion and EndFusion.
 */
namespace Roadhold.Home;

/// <summary>Shows one pet in full. It upgrades it, sends it on to fusion and, when it serves a hero, puts it on or takes it off.</summary>
public sealed partial class PetDetailUI : Component
{
    private PetSheet sheet = null!;
    private Node content = null!;
    private Node emtyObj = null!;
    private Node ownerObj = null!;
    private Image imgHero = null!;
    private Label lblHeroName = null!;
    private Actions? actions;
    private ListPetUI? listPetUI;
    private PetCellUI? petUICell;
    /// <summary>
    /// While this is set, ShowUIPreview draws it in place of curPetModel; null brings the real pet
    /// back.
    /// </summary>
    private PetModel? nextEvoPetModel;
    private CharacterModel? ownerHero;
    private HeroDetailUI? heroDetailUI;

    public PetModel? curPetModel { get; private set; }

    /// <summary>The well in which the pet stands.</summary>
    public Image Showcase => sheet.Showcase;

    public void SetHeroOwner(CharacterModel hero, HeroDetailUI heroDetail) => (ownerHero, heroDetailUI) = (hero, heroDetail);

    /// <summary>Shows a pet; without one the panel is empty.</summary>
    public void SetPetDetail(PetModel? pet, PetCellUI? cell)
    {
        // Compared before the fields are overwritten, so that reloading the same pet does not
        // restart its actor.
        var isAnother = pet != curPetModel;
        (curPetModel, petUICell, nextEvoPetModel) = (pet, cell, null);
        content.SetActive(pet is not null);
        emtyObj.SetActive(pet is null);
        if (isAnother)
        {
            sheet.Actor.Show(pet);
            sheet.Actor.ShowOff();
        }

        ReloadData(updateAnim: true);
    }

    /// <summary>
    /// False also redraws the pet's cell, as is needed once the pet has changed; true leaves the
    /// cell alone.
    /// </summary>
    public void ReloadData(bool updateAnim)
    {
        if (curPetModel is not { } pet)
        {
            return;
        }

        ShowUIPreview();
        actions?.ShowUpgrade(pet);
        ReloadEquipUI();
        if (!updateAnim)
        {
            petUICell?.ReloadData();
        }
    }

    public void ReloadEquipUI()
    {
        var wearer = GameDataManager.GetInstance().playerData.GetMainHeroWithId(curPetModel?.petDBModel.heroOwnerID ?? 0);
        ownerObj.SetActive(wearer is not null);
        imgHero.Sprite = curPetModel?.WearerPortrait;
        lblHeroName.Text = wearer?.name ?? "";
        actions?.ShowEquip(ownerHero, wearer);
    }

    public void UpgradeHero()
    {
        if (curPetModel is not { IsOwned: true } pet)
        {
            return;
        }

        // The cap is tested before the payment, so a refusal costs nothing: with a cap of 20,
        // level 19 pays and becomes 20, and level 20 is refused.
        if (pet.IsAtLevelCap)
        {
            Refusal.Show("alert_hero_max_level");
        }
        else if (Wallet.TryPayGems(pet.characterModel.GetEvolution().gemLvUp, CurrencySpendSource.UpgradeHero))
        {
            OnUpgrade(pet);
        }
    }

    public void EquipAction()
    {
        if (curPetModel is { IsOwned: true } pet && ownerHero is { isOwner: true })
        {
            // Read before Equip rewrites the hero's row, after which WornBy would return the new
            // pet. ShowChange redraws only the chosen pet's cell, so the replaced one is reloaded
            // by its id.
            var replaced = Pets.WornBy(ownerHero);
            Pets.Equip(pet, ownerHero);
            listPetUI?.ReloadPet(replaced?.petDBModel.counterID ?? 0);
            sheet.Actor.OnPetBarking();
            ShowChange();
        }
    }

    public void UnEquipAction()
    {
        if (curPetModel is { IsOwned: true } pet)
        {
            // The wearer comes from the pet's own row, so this works without ownerHero.
            Pets.Unequip(pet);
            ShowChange();
        }
    }

    public void FusionAction()
    {
        if (curPetModel is { IsOwned: true, CanEvolve: true } pet)
        {
            PopupManager.CreateNewInstance<PopupPetFusion>()?.SetPetFusion(pet, listPetUI);
        }
    }

    /// <summary>Draws the pet as it would be one rank higher, or as it is again.</summary>
    public void SetPreviewNextEvo(bool show)
    {
        nextEvoPetModel = null;
        if (show && curPetModel is { CanEvolve: true } pet)
        {
            nextEvoPetModel = new PetModel();
            // SetRank writes to the model it is called on, so a copy takes the higher rank and the
            // owned pet keeps its own.
            nextEvoPetModel.CopyFromOther(pet);
            nextEvoPetModel.SetRank(pet.Stars + 1);
        }

        ShowUIPreview();
    }

    public void BeginFusion() => sheet.Actor.Rest();

    /// <summary>
    /// Also called with true after a failure, when the next pick or target has to get the actor up
    /// again.
    /// </summary>
    public void EndFusion(bool success)
    {
        if (success)
        {
            sheet.Actor.Rejoice();
        }
        else
        {
            sheet.Actor.PlayDead();
        }
    }

    protected override void OnEnable()
    {
        Refresh();
        // Refresh plays this only for a different pet, so it is asked for again here.
        sheet.Actor.ShowOff();
    }

    // The pet may have been used up in a fusion since it was drawn.
    private void Refresh() => SetPetDetail(curPetModel is { IsOwned: true } ? curPetModel : null, petUICell);

    private void ShowUIPreview()
    {
        if ((nextEvoPetModel ?? curPetModel) is { } pet)
        {
            sheet.Show(pet);
        }
    }

    private void OnUpgrade(PetModel pet)
    {
        // The level is held in both the row and the character model, and both take the row's value
        // plus one. UpgradeHero has already checked the cap and taken the gems.
        pet.characterModel.level = pet.petDBModel.level = Saturating.Add(pet.petDBModel.level, 1);
        PetManager.instance.SavePetData(pet);
        UpgradeEffects.Burst(Showcase.Node);
        SoundManager.instance.PlaySound(SoundKey.LevelUpItem);
        ShowChange();
    }

    private void ShowChange()
    {
        heroDetailUI?.ReloadPetUI();
        ReloadData(updateAnim: false);
    }
}
