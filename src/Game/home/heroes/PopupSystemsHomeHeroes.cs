/*
 * Assembles the Heroes page and links its pieces. The two popups are built first because the
 * detail panel takes them, and the panel before the roster because its cells report selections to
 * it. Both popups start hidden and are closed on a back press or when the page is disabled.
 */
namespace Roadhold.Home;

/// <summary>The Heroes tab's page: the chosen hero above, the roster below.</summary>
public sealed class PopupSystemsHomeHeroes : SingletonPopup<PopupSystemsHomeHeroes>
{
    public ListHeroUI listHeroUI = null!;
    public HeroDetailUI heroDetailUI = null!;

    private PopupHeroBuff popupHeroBuff = null!;
    private PopupSkillDetailUI popupSkill = null!;

    public Button btnUnlock => heroDetailUI.btnUnlock;

    public ItemEquipController wpEquipController => heroDetailUI.itemEquipWeapon;

    public override bool OnBackPressed()
    {
        // The state has to be read before ClosePanels hides both. The result is true only if a
        // panel was open, which tells the caller whether this press closed something.
        var panelWasOpen = popupHeroBuff.Node.ActiveSelf || popupSkill.Node.ActiveSelf;
        ClosePanels();
        return panelWasOpen;
    }

    protected override void OnDisable() => ClosePanels();

    [Template("Popups/" + nameof(PopupSystemsHomeHeroes))]
    private static Node Build()
    {
        var page = new PopupSystemsHomeHeroes { popupHeroBuff = PopupHeroBuff.Build(), popupSkill = PopupSkillDetailUI.Build() };
        page.heroDetailUI = HeroDetailUI.Build(page.popupHeroBuff, page.popupSkill);
        page.listHeroUI = ListHeroUI.Build(page.heroDetailUI);
        return Popup.Page(page,
            Kit.Column(page.heroDetailUI.Flex(), page.listHeroUI).Pad(Kit.Gap),
            page.popupSkill.Hidden(),
            page.popupHeroBuff.Hidden());
    }

    private void ClosePanels()
    {
        popupHeroBuff.SetShown(false);
        popupSkill.SetShown(false);
    }
}
