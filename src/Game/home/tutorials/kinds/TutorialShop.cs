namespace Roadhold.Home;

/// <summary>Leads through the shop to the first crate.</summary>
public sealed class TutorialShop(TutorialConfig config) : TutorialBase(config)
{
    private static PopupSystemsHomeShop Page => PopupSystemsHomeShop.Instance!;

    public override string GetTutorialKey() => TutorialKeys.Shop;

    public override void OnShow()
    {
        base.OnShow();
        PointAt(TabButton(Tabbar.Shop), OnClickShop, "tut.shop.step1");
    }

    public void OnClickShop()
    {
        // The page remembers its section, and a toggle that is on already would never report the press.
        var toggleCrate = Page.GetToggle(PopupSystemsHomeShop.CrateSection);
        if (toggleCrate.IsOn)
            OnSelectCrate(true);
        else
            PointAt(toggleCrate, OnSelectCrate, "tut.shop.crate");
    }

    public void OnSelectCrate(bool isOn)
    {
        if (isOn)
            PointAt(Page.shopTreasure0, OnClickTreasure, "tut.shop.open");
    }

    public void OnClickTreasure() => Finish();
}
