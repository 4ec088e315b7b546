/*
 * Runs one shelf of the exchange, where gems buy a single other currency. Build makes a cell for
 * each offer and Awake fills in amounts and prices. A press leads to ExchangeCoins, which checks
 * the gems and asks for confirmation, and then to Accept, which takes the gems and credits the
 * currency. Cells and offers are matched by index, so both must keep the same order and length.
 */
namespace Roadhold.Shop;

/// <summary>Sells one currency for gems, in a row of offers.</summary>
public sealed class ExchangeGame(ExchangeType exchangeType, List<ExchangeOffer> offers) : Component
{
    /// <summary>For testing: the index that gives gems and coins for nothing. No control has it.</summary>
    public const int TestGrant = -1;

    private const int TestGems = 1000;
    private const int TestCoins = 100_000;
    private const float RowHeight = 370;

    private ExchangeItemUI[] coinsUI = null!;

    public static ExchangeGame Build(ExchangeShelf shelf)
    {
        var block = new ExchangeGame(shelf.type, shelf.offers);
        // The lambda's own i stays with each cell, so a press names the offer that the cell was
        // built from.
        block.coinsUI = Kit.Repeat(
            shelf.offers.Count, i => ExchangeItemUI.Build(shelf.offers[i].art, shelf.color, () => block.ExchangeCoins(i)));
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
        // Has to come before the lookup, as -1 is no valid index into the offers.
        if (index == TestGrant)
        {
            Credit(coins: TestCoins, gems: TestGems);
            return;
        }

        var offer = offers[index];
        // Without enough gems no question is asked. The offer itself is handed on to Accept, so
        // the price in the question is the one charged.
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
            // The sprite number is the numeric value of the currency's enum member, so reordering
            // ExchangeType would change the icons.
            cell.SetExchangeData(offer.amount, offer.gems, $"<sprite={(int)exchangeType}> ");
        }
    }

    /// <summary>
    /// Callers name just the amounts they give, and the rest stay zero. The wallet is credited
    /// before the popup shows the gain.
    /// </summary>
    private static void Credit(long coins = 0, int gems = 0, long scrap = 0, long research = 0)
    {
        Wallet.Credit(CurrencySource.ExchangeCash, coins, gems, scrap, research);
        MainController.GetInstance().ShowPopupAddMoney(coins, gems, scrap, research);
    }

    private void Accept(ExchangeOffer offer)
    {
        // The gems may have gone while the question was open.
        if (!Wallet.CheckGems(offer.gems))
        {
            return;
        }

        // Each case pairs the currency with its own spend source and takes the gems before
        // crediting. A new ExchangeType needs a case here as well as a term in GetCurrencyName.
        switch (exchangeType)
        {
            case ExchangeType.Coins:
                Wallet.Row.DecreaseDiamond(offer.gems, CurrencySpendSource.ExchangeGold);
                Credit(coins: offer.amount);
                break;
            case ExchangeType.Scrap:
                Wallet.Row.DecreaseDiamond(offer.gems, CurrencySpendSource.ExchangeScrap);
                Credit(scrap: offer.amount);
                break;
            case ExchangeType.ResearchPoints:
                Wallet.Row.DecreaseDiamond(offer.gems, CurrencySpendSource.ExchangeRP);
                Credit(research: offer.amount);
                break;
        }

        SoundManager.instance.PlaySound(SoundKey.OpenBox);
    }
}
