namespace Roadhold.Shop;

/// <summary>A pack as the store sells it. Its price is empty until the store has reported one.</summary>
public sealed partial class Tariff(InAppModel pack)
{
    public int _id => pack.packID;

    public string _productID => pack.storePackName;

    /// <summary>The term of the title.</summary>
    public string _name { get; private set; } = pack.packName;

    /// <summary>The list price in dollars.</summary>
    public double _money => pack.priceUSD;

    public double _gameMoney => pack.coins;

    public int _diamond => pack.gem;

    public decimal storePrice { get; private set; }

    public string isoCurrencyCode { get; private set; } = "";

    public string realPrice { get; private set; } = "";

    /// <summary>The store's price, or the list price while there is none.</summary>
    public string PriceOrListPrice => realPrice == "" ? "$" + MPHelper.FormatRealMoney(_money) : realPrice;

    /// <summary>What the pack would cost without its discount.</summary>
    public string PriceBeforeSale => MPHelper.FormatRealMoney((double)storePrice * 100 / (100 - pack.salePecent)) + isoCurrencyCode;

    public void SetPrice(decimal amount, string currencyCode) =>
        (storePrice, isoCurrencyCode, realPrice) = (amount, currencyCode, OrvikClientUtil.formatMoney(amount, currencyCode));
}
