namespace Roadhold.Shop;

/// <summary>Sells one currency for gems, in a row of offers.</summary>
public sealed class ExchangeGame(ExchangeType exchangeType, List<ExchangeOffer> offers) : Component
{
    private const float RowHeight = 370;

    private ExchangeItemUI[] coinsUI = null!;

    public static ExchangeGame Build(ExchangeShelf shelf)
    {
        var block = new ExchangeGame(shelf.type, shelf.offers);
        block.coinsUI = Kit.Repeat(shelf.offers.Count, i => ExchangeItemUI.Build(shelf.offers[i].art, shelf.color, () => block.ExchangeCoins(i)));
        return Kit.Row(block.coinsUI).Height(RowHeight).AsRootOf(block).Named($"exchange{shelf.type}");
    }

    /// <summary>The term of the currency.</summary>
    public string GetCurrencyName() => exchangeType switch
    {
        ExchangeType.Coins => "coin",
        ExchangeType.ResearchPoints => "research_point",
        ExchangeType.Scrap => "scrap",
        _ => "",
    };

    public void ExchangeCoins(int index)
    {
        var offer = offers[index];
        if (Wallet.CheckGems(offer.gems))
        {
            var question = Localization.Format("alert_exchange_cash", offer.amount, Localization.Get(GetCurrencyName()), offer.gems);
            MainController.GetInstance().ShowPopupConfirm("", question, Localization.Get("buy"), () => Accept(offer));
        }
    }

    protected override void Awake()
    {
        foreach (var (offer, cell) in offers.Zip(coinsUI))
        {
            cell.SetExchangeData(offer.amount, offer.gems, $"<sprite={(int)exchangeType}> ");
        }
    }

    private void Accept(ExchangeOffer offer)
    {
        // The gems may have gone while the question was open.
        if (exchangeType == ExchangeType.Cash || !Wallet.CheckGems(offer.gems))
        {
            return;
        }

        var (coins, scrap, research, spentOn) = exchangeType switch
        {
            ExchangeType.Coins => (offer.amount, 0L, 0L, CurrencySpendSource.ExchangeGold),
            ExchangeType.Scrap => (0, offer.amount, 0, CurrencySpendSource.ExchangeScrap),
            _ => (0, 0, offer.amount, CurrencySpendSource.ExchangeRP),
        };
        Wallet.Row.IncreaseMoney(coins, CurrencySource.ExchangeCash);
        Wallet.Row.IncreaseScrap(scrap, CurrencySource.ExchangeCash);
        Wallet.Row.IncreaseReSearchPoint(research, CurrencySource.ExchangeCash);
        Wallet.Row.DecreaseDiamond(offer.gems, spentOn);
        Wallet.Save();
        MainController.GetInstance().ShowPopupAddMoney(coins, 0, scrap, research);
        SoundManager.instance.PlaySound(SoundKey.OpenBox);
    }
}
