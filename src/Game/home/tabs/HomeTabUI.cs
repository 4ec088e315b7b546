namespace Roadhold.Home;

/// <summary>The host of one tab page, which it builds the first time that it is shown.</summary>
public sealed class HomeTabUI(Tabbar homeTab) : Component
{
    private const float FadeTime = 0.1f;

    /// <summary>Throws the page away whenever it is hidden, where it would otherwise keep its state.</summary>
    public bool destroyTab { get; set; }

    public BasePopup? tabOBj { get; private set; }

    public void Show(bool isShow) => Node.SetActive(isShow);

    protected override void OnEnable()
    {
        tabOBj = tabOBj.OrNull() ?? CreatePage();
        if (tabOBj?.Node is not { } page)
        {
            return;
        }

        page.SetParent(Node);
        var group = page.SetActive(true).GetOrAdd<UiGroup>();
        group.Alpha = 0;
        group.FadeTo(1, FadeTime).RealTime();
    }

    protected override void OnDisable()
    {
        if (destroyTab && tabOBj.IsAlive())
        {
            tabOBj.popupController._destroy = true;
            tabOBj.popupController.HidePopup();
            tabOBj = null;
        }
    }

    private BasePopup? CreatePage() => homeTab switch
    {
        Tabbar.Shop => PopupManager.CreateNewInstance<PopupSystemsHomeShop>(),
        Tabbar.Item => PopupManager.CreateNewInstance<PopupSystemsHomeArmory>(),
        Tabbar.Fight => PopupManager.CreateNewInstance<PopupSystemsHomeFight>(),
        Tabbar.Heroes => PopupManager.CreateNewInstance<PopupSystemsHomeHeroes>(),
        Tabbar.Research => PopupManager.CreateNewInstance<PopupSystemHomeResearch>(),
        _ => null,
    };
}
