/*
 * Shows one weapon and reports its ID when the card is clicked. Setup can be called again for a
 * new deal: it replaces the weapon and the callback and leaves the card clickable, so a caller
 * that wants it locked must call SetInteractable afterwards.
 */
namespace Roadhold.Battle;

/// <summary>One card of the rush's weapon pick.</summary>
public sealed partial class WeaponSelectCellUI : Component
{
    private const int CommonFrame = 3;
    private const int SpecialFrame = 5;

    private Label lblName = null!;
    private Label lblType = null!;
    private Image imgIcon = null!;
    private Image imgFrame = null!;
    private Image imgTake = null!;
    private Node objSpecial = null!;
    private Button btnSelect = null!;
    private int weaponId;
    private Action<int>? onSelected;

    public void Setup(ItemModel weapon, Action<int> selectedCallback)
    {
        (weaponId, onSelected) = (weapon.itemID, selectedCallback);
        lblName.Term = weapon.name;
        lblType.Term = weapon.TypeTerm;
        imgIcon.Sprite = weapon.sprIconItem ?? weapon.sprItem;
        imgIcon.Node.PunchScale(0.3f, 0.15f, swings: 1);

        var isSpecial = WeaponSelectUI.specialWeaponIds.Contains(weaponId);
        imgFrame.Sprite = Kit.RankSprite(isSpecial ? SpecialFrame : CommonFrame);
        objSpecial.SetActive(isSpecial);
        SetInteractable(true);
    }

    public void SetInteractable(bool value)
    {
        btnSelect.Interactable = value;
        imgTake.Sprite = Kit.ButtonSprite(value ? Tone.Green : Tone.Grey);
    }

    public void OnSelectClick()
    {
        // Locks the card before the callback runs, so a second click cannot report the weapon
        // again until SetInteractable or Setup unlocks it.
        SetInteractable(false);
        SoundManager.instance.PlaySound(SoundKey.SelectSound);
        onSelected?.Invoke(weaponId);
    }
}
