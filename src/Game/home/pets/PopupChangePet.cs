/*
 * Joins a pet panel and a grid of pets in one window, and points both at the hero being dressed.
 */
namespace Roadhold.Home;

/// <summary>Lets the player choose the pet of one hero.</summary>
public sealed class PopupChangePet : LayeredPopup<PopupChangePet>
{
    private const float ContentHeight = 1400;

    private PetDetailUI petDetailUI = null!;
    private ListPetUI listPetUI = null!;

    public void ShowPetUI(CharacterModel heroOwner, HeroDetailUI heroDetail)
    {
        // The owner has to be set before ReloadEquipUI, which hands it to the equip buttons; the
        // grid learns of the hero separately.
        petDetailUI.SetHeroOwner(heroOwner, heroDetail);
        petDetailUI.ReloadEquipUI();
        listPetUI.SetHeroSelect(heroOwner);
    }

    [Template(PopupManager.Folder + nameof(PopupChangePet))]
    private static Node Build()
    {
        var popup = new PopupChangePet();
        var content = PetDetailUI.BuildWithGrid(out popup.petDetailUI, out popup.listPetUI).Height(ContentHeight);
        return Popup.Custom(popup, Kit.Window("pet_change_title", popup.ClosePopup, content).Width(1030).Pad(32, 96, 32, 44));
    }
}
