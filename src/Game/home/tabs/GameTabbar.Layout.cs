/*
 * Builds the bar with one button per entry of Tabs, each holding a hidden highlight. A button's
 * index is also what OnTabButtonClicked casts to Tabbar, so the order of Tabs has to match the
 * enum's numbers.
 */
namespace Roadhold.Home;

public sealed partial class GameTabbar
{
    private const float IconSize = 116;
    private const float CursorRise = 16;

    public static GameTabbar Build(HomeController home)
    {
        // The array is sized first because BuildButton writes into it.
        var bar = new GameTabbar(home) { _Cursors = new TabbarCursor[Tabs.Count] };
        bar.buttons = Kit.Repeat(Tabs.Count, bar.BuildButton);
        bar.buttons[(int)Tabbar.Heroes].Over(Kit.Badge().At(Anchor.TopRight, -20, -8).As(out Node objNoti))
            .Carry(new HeroTabNotificationUI(objNoti));
        return Kit.Row(bar.buttons).Gap(0).AsRootOf(bar);
    }

    private Button BuildButton(int index)
    {
        // Shop, for example, gives the icon icons/tabs/shop and the text key tab_shop.
        var key = Tabs[index].ToString().ToLowerInvariant();
        var icon = Kit.Icon($"icons/tabs/{key}", IconSize).At(Anchor.Top, 0, -14);
        var title = Kit.Text($"tab_{key}").Font(30).Height(44).Margin(8, 0).At(Anchor.Bottom, 0, 4);
        _Cursors[index] = Kit.Image("shell/chrome/tab_selected").Margin(0, -CursorRise, 0, 0)
            .AsRootOf(new TabbarCursor(icon, title)).Hidden();
        return Kit.Image("shell/chrome/tab").With(_Cursors[index], icon, title)
            .Clickable().OnClick(() => OnTabButtonClicked(index)).Named($"tab{Tabs[index]}");
    }
}
