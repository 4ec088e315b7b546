/*
 * Shows one item's texts, picture and stock. A card or OnEnable calls SelectSkill, which fetches
 * the stock row and passes it to SetItemIngameData.
 */
namespace Roadhold.Battle;

/// <summary>Explains the battle items, one at a time.</summary>
public sealed partial class PopupIngameItemDetail : SingletonPopup<PopupIngameItemDetail>
{
    private Label lblName = null!;
    private Label lblDes = null!;
    private Label lblUsed = null!;
    private Label lblOwned = null!;
    private Image imgItem = null!;
    private int shownID = SkillManager.SKILL_MEDKIT;

    public void SelectSkill(int skillID) => SetItemIngameData(SkillManager.GetInstance().GetSkillItemDBModel(skillID));

    public void SetItemIngameData(SkillItemDBModel row)
    {
        // The catalogue must hold an item with the row's id, since its texts are read without a
        // null check.
        var item = ItemLayout.Item(row.id);
        shownID = row.id;
        (lblName.Term, lblDes.Term, lblUsed.Term, imgItem.Sprite) = (item.name, item.description, item.howToUsed, item.Image);
        lblOwned.SetTerm("item_owned", row.numb);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Filling again on each opening brings the owned count up to date.
        SelectSkill(shownID);
    }
}
