/*
 * Lays out what a pack holds as a row of cells. Show builds the row anew: the bonus items in list
 * order, then gems, scrap and coins through AddMoney, which leaves out an amount of zero or less.
 */
namespace Roadhold.Shop;

/// <summary>A row of cells for what is in a pack: its items, then its currencies.</summary>
public sealed class PackContents(float cellSize) : Component
{
    public static PackContents Build(float cellSize) => Kit.Row().Gap(cellSize / 9).Centered().AsRootOf(new PackContents(cellSize));

    public void Show(InAppModel pack)
    {
        // Without this, a second call would put the new pack's cells after the old ones.
        Node.DestroyChildren();
        foreach (var item in pack.listBonusItems)
        {
            Node.With(ItemBonusPackUI.Build(cellSize).Set(cell => cell.SetItemBonus(item, item.levelBonus)));
        }

        AddMoney(BonusItemType.Gem, pack.gem);
        AddMoney(BonusItemType.Scrap, pack.scrap);
        AddMoney(BonusItemType.Coins, pack.coins);
    }

    private void AddMoney(BonusItemType currency, double amount)
    {
        if (amount > 0)
        {
            Node.With(ItemBonusPackUI.Build(cellSize).Set(cell => cell.SetMoney(currency, amount)));
        }
    }
}
