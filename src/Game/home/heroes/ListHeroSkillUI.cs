/*
 * Spreads the skills of the chosen hero over a fixed set of icons made once in Build, and hides
 * the whole row for a hero that is not owned.
 */
namespace Roadhold.Home;

/// <summary>The skill icons of an owned hero.</summary>
public sealed class ListHeroSkillUI(HeroSkillUI[] arrHeroSkillUI) : Component
{
    private const int MostSkills = 2;

    public static ListHeroSkillUI Build(PopupSkillDetailUI bubble, float iconSize)
    {
        var icons = Kit.Repeat(MostSkills, _ => HeroSkillUI.Build(bubble).Size(iconSize));
        return Kit.Row(icons).AsRootOf(new ListHeroSkillUI(icons));
    }

    public void SetHeroData(CharacterModel hero)
    {
        Node.SetActive(hero.isOwner);
        foreach (var (i, icon) in arrHeroSkillUI.Index())
        {
            // With one skill, the second icon is hidden and keeps its old data; skills beyond the
            // icon count are not shown.
            icon.SetShown(i < hero.skillList.Count);
            if (i < hero.skillList.Count)
            {
                icon.SetSkillData(hero.skillList[i], hero);
            }
        }
    }
}
