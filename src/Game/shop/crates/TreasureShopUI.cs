/*
 * Lays out the shop's crate cards and fills them with their crates at the start and again through
 * Retranslate.
 */
namespace Roadhold.Shop;

/// <summary>The shop's crates: a large card for one of each, and under them a small card for five.</summary>
public sealed class TreasureShopUI(List<int> listId) : Component
{
    private const float CardHeight = 480;
    private const float BundleHeight = 360;

    public TreasurePackUI[] listTreasurePack { get; private set; } = null!;

    public static TreasureShopUI Build(List<int> crateIds)
    {
        var singles = Kit.Repeat(crateIds.Count, _ => TreasurePackUI.BuildSingle());
        var bundles = Kit.Repeat(crateIds.Count, _ => TreasurePackUI.BuildBundle());
        // The ids are doubled to match the cards, singles first: ids 1 and 2 become 1, 2, 1, 2 for
        // two singles and two bundles.
        var shop = new TreasureShopUI([.. crateIds, .. crateIds]) { listTreasurePack = [.. singles, .. bundles] };
        return Kit.Column(Kit.Grid(2, CardHeight, singles), Kit.Grid(4, BundleHeight, bundles))
            .Carry(new Retranslate(shop.FillCards)).AsRootOf(shop);
    }

    protected override void Start() => FillCards();

    private void FillCards()
    {
        foreach (var (id, card) in listId.Zip(listTreasurePack))
        {
            // An id without a crate leaves its card unfilled, and the others keep their places.
            if (LootBoxManager.GetInstance().GetTreaSureModelWithID(id) is { } crate)
            {
                card.SetTreasureData(crate);
            }
        }
    }
}
