/*
 * Builds the shell's node tree and fills the fields that the rest of the controller uses: one
 * hidden page per tab, the two bars, and canvases for background, popups and fade.
 */
namespace Roadhold.Shell;

public abstract partial class HomeController
{
    public const float TopBarHeight = 120;
    public const float TabBarHeight = 170;

    /// <summary>Adds the shell to a scene. It goes in after the battlefield, which has to be awake before the shell shows it.</summary>
    protected void BuildShell(Node root)
    {
        tabList.AddRange(GameTabbar.Tabs.Select(tab => new TabObj(tab, PageHost(tab))));
        playerController = PlayerController.Build().Height(TopBarHeight).At(Anchor.Top);
        _tabbar = GameTabbar.Build(this).Height(TabBarHeight).At(Anchor.Bottom);

        // The controller is added last because its Awake already uses bgCanvas and tabHolder,
        // which this chain sets.
        root.Child(GetType().Name).With(
            Kit.Canvas(CanvasOrder.PageBackground, Kit.Image("shell/pages").Blocking()).As(out bgCanvas),
            Kit.Canvas(CanvasOrder.Pages, tabList.Select(entry => entry.tabUI).ToArray()).As(out tabHolder),
            Kit.Canvas(CanvasOrder.Bars, playerController, _tabbar).Named("bars"),
            Kit.Canvas(CanvasOrder.HomePopups).AsRootOf(new GamePopupController()),
            Kit.Canvas(CanvasOrder.Tutorial, Kit.Solid(Palette.Ink).Blocking().Hidden().As(out imgCover)).Named("fade"))
            .Add(this);
        root.Child(nameof(BannerManager)).Add<BannerManager>();
    }

    /// <summary>
    /// Margins equal to the bar heights keep the page between the bars; ShowTab reveals it.
    /// </summary>
    private static HomeTabUI PageHost(Tabbar tab) =>
        Kit.Stack().Margin(0, TopBarHeight, 0, TabBarHeight).AsRootOf(new HomeTabUI(tab)).Named($"page{tab}").Hidden();
}
