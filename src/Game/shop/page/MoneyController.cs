/*
 * Sells the gem packs in a grid and pays out what was bought. Build makes one cell per pack in the
 * order of listItemID, so an index stands for the same pack in both lists. A click goes through
 * BuyITem to IAPMoneyController, which calls OnIapSuccess to credit the wallet and turn off the
 * advertisements.
 */
namespace Roadhold.Shop;

/// <summary>The gem packs. Buying any of them also removes the advertisements.</summary>
public sealed class MoneyController(List<int> listItemID) : Component
{
    private const int Columns = 3;
    private const float CellHeight = 470;

    private ItemIAPController[] listITemIap = null!;
    private bool isBuyIAP;

    public static MoneyController Build(List<GemPack> packs)
    {
        var list = new MoneyController(packs.ConvertAll(pack => pack.packId));
        list.listITemIap = Kit.Repeat(packs.Count, i => ItemIAPController.Build(packs[i].art, () => list.BuyITem(i)));
        return Kit.Grid(Columns, CellHeight, list.listITemIap).Carry(new Retranslate(list.ShowPacks)).AsRootOf(list);
    }

    public void BuyITem(int index)
    {
        isBuyIAP = true;
        IAPMoneyController.Instance().BuyConsumable(listITemIap[index].ProductID, OnIapSuccess);
    }

    public void OnIapSuccess(Tariff tariff)
    {
        // Each BuyITem lets one success through: the flag drops before the grant, so a repeated
        // call credits nothing.
        if (!isBuyIAP)
        {
            return;
        }

        isBuyIAP = false;
        var pack = ListIAPManager.GetInstance().GetInAppModelWithProductID(tariff._productID);
        // The bonus counts as 0 when no pack has this product id. A tariff of 500 coins with a
        // bonus of 50 credits 550.
        var coins = tariff._gameMoney + (pack?.coinBonusPack ?? 0);
        var gems = tariff._diamond + (pack?.gemBonusPack ?? 0);
        Wallet.Credit(CurrencySource.IAP, coins, gems);
        IAPMoneyController.RemoveAds();
        MainController.GetInstance().ShowPopupAddMoney(coins, gems, 0, 0);
    }

    protected override void OnEnable() => ShowPacks();

    private void ShowPacks()
    {
        foreach (var (id, cell) in listItemID.Zip(listITemIap))
        {
            if (IAPMoneyController.Instance().GetProducId(id) is { } tariff)
            {
                cell.Show(tariff, ListIAPManager.GetInstance().GetInAppModelWithPackID(id)?.gemBonusPack ?? 0);
            }
        }
    }
}
