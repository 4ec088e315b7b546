/*
 * Builds the shop page from ShopAssetData: a header of tabs and the coin balance over one
 * scrolling column of sections. Build fills the page's fields, by which its handlers scroll to a
 * section and light the tab nearest to the scroll position. A section's term, its toggle and its
 * place in the column share one index.
 */
namespace Roadhold.Shop;

public sealed partial class PopupSystemsHomeShop
{
    private static readonly string[] SectionTerms = ["shop_packs", "shop_crates", "shop_resources", "shop_gems"];

    [Template(PopupManager.Folder + nameof(PopupSystemsHomeShop))]
    private static Node Build()
    {
        var page = new PopupSystemsHomeShop();
        var shelves = ShopAssetData.Current;
        var crates = TreasureShopUI.Build(shelves.crates);
        page.firstCrate = crates.listTreasurePack[0];
        // The order must match SectionTerms and the section constants: toggle 2 scrolls to
        // sections[2], the exchanges.
        page.sections =
        [
            PackSection(shelves),
            Section(CrateSection, crates),
            Section(ResourceSection, shelves.exchanges.Select(ExchangeGame.Build).ToArray()),
            Section(GemSection, MoneyController.Build(shelves.gemPacks), Kit.Note("shop_gems_note").Margin(0, Kit.Gap)),
        ];
        page.toggleList = Kit.Repeat(
            SectionTerms.Length,
            i => Kit.Tab(SectionTerms[i], isOn: i == 0).OnChange(isOn => page.OnToggleChanged(i, isOn)).Named("sectionToggle"));
        Kit.Scroll().Column(page.sections).Gap(Kit.Padding).Pad(Kit.Padding, 0).As(out page.scrollRect).Scrolled += page.OnScrollChanged;
        var header = Kit.Row(Kit.Tabs(page.toggleList), CoinBalance.Build()).Gap(10).Margin(Kit.Padding, Kit.Gap, Kit.Padding, 0);
        return Popup.Page(page, Kit.Column(header, page.scrollRect).Gap(8));
    }

    private static UiRect PackSection(ShopAssetData shelves)
    {
        // Id 0 is only a start: on waking, StartPackHandle calls UpdatePack with the pack to
        // offer.
        var startPack = IAPPackUI.Build(0, "icons/shop/pack_start", Color.Hex(0xb8503a));
        var section = Section(0, startPack.Carry(new StartPackHandle(startPack, shelves.startPacks)).Named("startPack"));
        foreach (var pack in shelves.gatedPacks)
        {
            // The card starts hidden, and the section carries its lock, so the lock does not sit
            // on the node that it is given.
            var card = IAPPackUI.Build(pack.packId, pack.art, pack.color).Hidden();
            section.With(card).Carry(new IAPPackLock(pack.progressLock, card.Node));
        }

        return section;
    }

    private static UiRect Section(int index, params Piece[] shelves) =>
        Kit.Column(Kit.Row(Kit.Divider(), Kit.Heading(SectionTerms[index]).Tint(Palette.Cream).FitWidth(), Kit.Divider()).Height(84))
            .With(shelves).Gap(20).Named("section");
}
