/*
 * Shows the perk section or the jeep section of the Research page. The perk section starts visible
 * beside a tab that is on, the jeep section starts hidden, and the toggles then drive SetShown on
 * their own section.
 */
namespace Roadhold.Home;

/// <summary>Switches the Research page between its two sections.</summary>
public sealed class ResearchHomeTabControl : Component
{
    public Toggle tgPerk = null!;
    public Toggle tgCannon = null!;

    private NewResearchHomeTab tabPerk = null!;
    private ResearchJeepUI tabCannon = null!;

    public static ResearchHomeTabControl Build(JeepSkillInfoUI skillInfo)
    {
        var control = new ResearchHomeTabControl();
        // Built before the tabs, because the toggle handlers bind to tabPerk and tabCannon, which
        // are null until this stack is made.
        var sections = Kit.Stack(
            NewResearchHomeTab.Build(GetPerkInfo).As(out control.tabPerk),
            ResearchJeepUI.Build(skillInfo).Hidden().As(out control.tabCannon));
        var tabs = Kit.Tabs(
            Kit.Tab("research_perks", isOn: true).As(out control.tgPerk).OnChange(control.tabPerk.SetShown),
            Kit.Tab("research_jeep").As(out control.tgCannon).OnChange(control.tabCannon.SetShown));
        return Kit.Column(tabs, sections.Flex()).Pad(Kit.Gap).AsRootOf(control);
    }

    public static void GetPerkInfo() => GamePopupController.instance?.ShowPopup<PopupReSearchSkill>();
}
