namespace Roadhold.Home;

/// <summary>The bottom bar of the home scenes. It decides which tab is selected and tells the home controller.</summary>
public sealed partial class GameTabbar(HomeController homeController) : Component
{
    private const float LockTime = 0.2f;

    private Button[] buttons = [];
    private TabbarCursor[] _Cursors = [];
    private Tween? unlocking;

    /// <summary>The tabs that have a button, from the left.</summary>
    public static IReadOnlyList<Tabbar> Tabs { get; } = [Tabbar.Shop, Tabbar.Item, Tabbar.Fight, Tabbar.Heroes, Tabbar.Research];

    public Tabbar lastTabSelect { get; private set; } = Tabbar.None;

    public Node GetTab(Tabbar tab) => buttons[(int)tab].Node;

    /// <summary>The selected tab's button closes its page, and so does Fight while any page is open.</summary>
    public void OnTabButtonClicked(int index)
    {
        var tab = (Tabbar)index;
        if (tab == lastTabSelect || (tab == Tabbar.Fight && lastTabSelect != Tabbar.None))
        {
            HideCurrentTab();
        }
        else
        {
            ShowTab(index);
        }
    }

    public void ForceOpenTab(int index)
    {
        if ((Tabbar)index != lastTabSelect)
        {
            OnTabButtonClicked(index);
        }
    }

    public void ShowTab(int index)
    {
        homeController.ShowGameMode((Tabbar)index == Tabbar.Fight);
        homeController.ShowUiTab(true);
        OpenTab(index);
    }

    public void HideCurrentTab()
    {
        OpenTab((int)Tabbar.None);
        homeController.ShowGameMode(true);
        homeController.ShowUiTab(false);
    }

    public void OpenTab(int index)
    {
        SetTabIndex(index);
        homeController.SelectTab((Tabbar)index);
    }

    /// <summary>Moves the highlight without telling the home controller.</summary>
    public void ChangeTab(Tabbar tab)
    {
        if (tab != lastTabSelect)
        {
            SetTabIndex((int)tab);
        }
    }

    public void SetTabIndex(int index)
    {
        lastTabSelect = (Tabbar)index;
        for (var i = 0; i < _Cursors.Length; i++)
        {
            _Cursors[i].Show(i == index);
        }

        SetInteractable(false);
        unlocking?.Kill();
        unlocking = this.DelayReal(LockTime, () => SetInteractable(true));
    }

    protected override void Start() => OpenTab((int)Tabbar.None);

    private void SetInteractable(bool interactable) => Array.ForEach(buttons, button => button.Interactable = interactable);
}
