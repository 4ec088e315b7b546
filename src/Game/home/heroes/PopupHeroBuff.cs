/*
 * Lists the passives of a hero and the research perks that apply to it, each in its own column.
 * ShowHeroBuff collects both from the hero, its current weapon and the research manager, and Fill
 * maps them onto rows that are kept between openings.
 */
namespace Roadhold.Home;

/// <summary>Lists what strengthens a hero: its knacks with types of weapon, and the perks that apply to it.</summary>
public sealed class PopupHeroBuff : Component
{
    private UiRect listPassiveUI = null!;
    private UiRect listResearchSkill = null!;
    private Node noResearch = null!;

    public static PopupHeroBuff Build()
    {
        var popup = new PopupHeroBuff();
        return Kit.Stack(
                Kit.Backdrop(),
                Kit.Window("hero_buffs", () => popup.SetShown(false),
                    Kit.Heading("hero_buffs_passive").Left(),
                    Kit.Column().As(out popup.listPassiveUI),
                    Kit.Heading("hero_buffs_research").Left(),
                    Kit.Column().As(out popup.listResearchSkill),
                    Kit.Note("hero_buffs_no_research").As(out popup.noResearch)))
            .AsRootOf(popup);
    }

    public void ShowHeroBuff(CharacterModel characterModel, HeroData heroData)
    {
        var weapon = heroData.currenWpModel;
        var research = ReSearchSkillManager.GetInstance();
        // An entry is null where no perk applies, and the third is null without a weapon, as that
        // lookup needs one. Nulls are filtered out for the rows, and the note appears only when
        // all three are null.
        ReSearchSkillModel?[] perks =
        [
            research.GetSaveReSearchSkillWithType(ReSearchSkillType.BaseDamage),
            research.GetSaveReSearchSkillWithType(ReSearchSkillType.AttackSpeed),
            weapon is null ? null : research.GetSaveReSearchSkillWithITem(weapon),
        ];
        Fill(listPassiveUI, characterModel.listPassive, (row, passive) => row.SetPassiveData(passive, weapon));
        Fill(listResearchSkill, [.. perks.OfType<ReSearchSkillModel>()], (row, perk) => row.SetResearchSkill(perk));
        noResearch.SetActive(Array.TrueForAll(perks, perk => perk is null));
        Node.SetActive(true);
    }

    /// <summary>
    /// Rows are added when there are too few and hidden when there are too many, never removed:
    /// after a list of 3, a list of 2 reuses two rows and hides the third. The column may hold
    /// nothing but HeroPassiveUI rows, since Require is called on its children.
    /// </summary>
    private static void Fill<T>(UiRect column, List<T> items, Action<HeroPassiveUI, T> show)
    {
        while (column.Node.Children.Count < items.Count)
        {
            column.With(HeroPassiveUI.Build());
        }

        foreach (var (i, row) in column.Node.Children.Index())
        {
            // SetActive hands back the node, so ActiveSelf repeats the range test and keeps
            // items[i] within the list.
            if (row.SetActive(i < items.Count).ActiveSelf)
            {
                show(row.Require<HeroPassiveUI>(), items[i]);
            }
        }
    }
}
