/*
 * Ties one hero's pet to three views: the tile, the mark of an empty slot and the actor beside the
 * hero. SetHeroSelect stores the hero and ReloadUI derives the rest from it, so the views change
 * together. A press opens the change of pets for that hero and hands on the detail page.
 */
namespace Roadhold.Home;

/// <summary>The slot on the Heroes page that shows the hero's pet, stands it by its hero and opens the change of pets.</summary>
public sealed class ItemPetEquipUI(HeroDetailUI heroDetail, PetActor petSkeleton) : Component
{
    private PetTile tile = null!;
    private Node emptyMark = null!;
    private CharacterModel? curHeroSelect;

    public PetModel? curPetModel { get; private set; }

    public static ItemPetEquipUI Build(float size, HeroDetailUI heroDetail, PetActor actor)
    {
        var slot = new ItemPetEquipUI(heroDetail, actor);
        var invitation = Kit.Inset().Margin(14).With(
            Kit.Picture("icons/pets/paw").Margin(22).Tint(Palette.Raised),
            Kit.Icon(Icons.Plus, 52).At(Anchor.BottomRight, -6, 6));
        return PetTile.Build().Size(size).As(out slot.tile).Over(invitation.As(out slot.emptyMark))
            .Clickable().OnClick(slot.SelectPet).AsRootOf(slot);
    }

    public void SetHeroSelect(CharacterModel? hero)
    {
        curHeroSelect = hero;
        ReloadUI();
    }

    public void ReloadUI()
    {
        // With no hero, or one who is not owned, the pet is null, which shows the empty mark and
        // hides the actor.
        curPetModel = curHeroSelect is { isOwner: true } ? Pets.WornBy(curHeroSelect) : null;
        Pets.ForgetLostPet(curHeroSelect);
        tile.Show(curPetModel);
        emptyMark.SetActive(curPetModel is null);
        petSkeleton.Show(curPetModel);
        petSkeleton.StandGuard();
    }

    public void SelectPet()
    {
        // A press does nothing unless an owned hero is selected.
        if (curHeroSelect is { isOwner: true } hero)
        {
            GamePopupController.instance?.ShowPopup<PopupChangePet>()?.ShowPetUI(hero, heroDetail);
        }
    }

    /// <summary>
    /// Redraws for the hero stored last, as the pet may have changed while the slot was disabled.
    /// </summary>
    protected override void OnEnable() => ReloadUI();
}
