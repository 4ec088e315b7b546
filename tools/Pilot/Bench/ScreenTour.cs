namespace Roadhold.Pilot;

/// <summary>Finds every tab page and popup of the home scenes, and opens each of them once.</summary>
internal sealed class ScreenTour
{
    private const float SettlingTime = 0.5f;

    private readonly GameHarness game;
    private readonly Func<Action, double> measure;
    private readonly List<(string Name, double Cost)> seen = [];

    private ScreenTour(GameHarness game, Func<Action, double> measure) => (this.game, this.measure) = (game, measure);

    /// <summary><paramref name="measure"/> is handed what opens a screen, and answers with what that cost.</summary>
    public static List<(string Name, double Cost)> Visit(GameHarness game, Func<Action, double> measure)
    {
        var tour = new ScreenTour(game, measure);
        foreach (var scene in new[] { GameConstant.HomeSceneCampaign, GameConstant.HomeSceneIdle })
        {
            tour.VisitScene(scene);
        }

        tour.VisitTheRest();
        return tour.seen;
    }

    private void VisitScene(string scene)
    {
        game.Play($"scene {scene}\nwait 1");
        measure(() => { });
        VisitPages();
        VisitPopups(Scenes.Root);
    }

    private void VisitPages()
    {
        foreach (var tab in GameTabbar.Tabs)
        {
            var cost = measure(() => Scenes.Find<GameTabbar>()!.ForceOpenTab((int)tab));
            if (Scenes.Find<HomeTabUI>()?.tabOBj is { } page && IsNew(page.GetType().Name))
            {
                seen.Add((page.GetType().Name, cost));
                VisitPopups(page.Node);
            }

            game.RunSeconds(SettlingTime);
        }

        Scenes.Find<GameTabbar>()!.HideCurrentTab();
    }

    // The popups that were built along with a scene, a page or another popup.
    private void VisitPopups(Node owner)
    {
        var built = owner.GetAllInChildren<Component>(includeInactive: true)
            .Where(part => part is not PopupController && part.GetType().Name.StartsWith("Popup", StringComparison.Ordinal));
        foreach (var popup in built.Where(popup => popup.Node is { ActiveSelf: false, Parent.ActiveInHierarchy: true } && IsNew(popup.GetType().Name)))
        {
            seen.Add((popup.GetType().Name, measure(() => popup.Node.SetActive(true))));
            popup.Node.SetActive(false);
        }
    }

    // The popups that only open on demand.
    private void VisitTheRest()
    {
        foreach (var name in PopupManager.Instance.popupResources.Select(entry => entry.popupTypeName).Where(IsNew))
        {
            Component popup = null!;
            seen.Add((name, measure(() => popup = ShellSteps.OpenPopup(name))));
            VisitPopups(popup.Node);
            popup.Node.SetActive(false);
        }
    }

    private bool IsNew(string name) => !seen.Exists(screen => screen.Name == name);
}
