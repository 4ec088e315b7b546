/*
 * Builds the Research page around one skill panel, made first so that the tab control can pass it
 * to the jeep section and the page can lay it out hidden.
 */
namespace Roadhold.Home;

/// <summary>The Research tab's page: the perks and the jeep.</summary>
public sealed class PopupSystemHomeResearch : SingletonPopup<PopupSystemHomeResearch>
{
    private JeepSkillInfoUI skillInfoUI = null!;

    public override bool OnBackPressed()
    {
        // Read before Hide, which deactivates the node and would make the answer false.
        var panelWasOpen = skillInfoUI.Node.ActiveSelf;
        skillInfoUI.Hide();
        return panelWasOpen;
    }

    protected override void OnDisable() => skillInfoUI.Hide();

    [Template(PopupManager.Folder + nameof(PopupSystemHomeResearch))]
    private static Node Build()
    {
        var page = new PopupSystemHomeResearch { skillInfoUI = JeepSkillInfoUI.Build() };
        return Popup.Page(page, ResearchHomeTabControl.Build(page.skillInfoUI), page.skillInfoUI.Hidden());
    }
}
