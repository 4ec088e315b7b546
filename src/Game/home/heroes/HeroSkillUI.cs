/*
 * Shows one skill of a hero with its level or a lock. SetSkillData has to run before a press,
 * since ShowSkillDetail hands the stored skill and hero to the shared bubble.
 */
namespace Roadhold.Home;

/// <summary>One skill's icon, which opens its description.</summary>
public sealed class HeroSkillUI(PopupSkillDetailUI popupSkill) : Component
{
    private Image imgSkill = null!;
    private Node lockObj = null!;
    private Label lblLevel = null!;
    private SkillModel curSkill = null!;
    private CharacterModel curHero = null!;

    public static HeroSkillUI Build(PopupSkillDetailUI bubble)
    {
        var skill = new HeroSkillUI(bubble);
        return Kit.Raised().With(
                Kit.Picture().Margin(10, 8, 10, 16).As(out skill.imgSkill),
                Kit.LockCover().As(out skill.lockObj),
                Kit.Value().Font(26).At(Anchor.BottomRight, -12, 10).As(out skill.lblLevel))
            .Clickable().OnClick(skill.ShowSkillDetail).AsRootOf(skill);
    }

    public void SetSkillData(SkillModel skill, CharacterModel hero)
    {
        (curSkill, curHero) = (skill, hero);
        // A skill opens once the hero's evolution level reaches its requirement: with a
        // requirement of 3, level 2 is locked and level 3 is open.
        var locked = hero.evolutionLevel < skill.characterEvolution;
        imgSkill.Sprite = HeroLooks.Art.GetSkillIcon(hero.charID, skill.skillID);
        lockObj.SetActive(locked);
        lblLevel.Text = locked ? "" : Localization.Format("level_cell", skill.level);
    }

    /// <summary>
    /// The icon's own node goes along so that the bubble can place itself and its arrow by it.
    /// </summary>
    public void ShowSkillDetail() => popupSkill.ShowSkillDetail(curSkill, Node, curHero);
}
