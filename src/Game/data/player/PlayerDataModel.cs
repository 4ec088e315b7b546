/*
 * Holds the player's balances as a row that SQLite maps by property. The Increase and Decrease
 * methods change only these properties, so a caller follows them with PlayerModel.SavePlayerData
 * to keep the result. IncreaseCurrency picks the matching method from a bonus type. Gem changes
 * also feed two running totals that live in Prefs, outside the row.
 */
using SQLite;

namespace Roadhold.Data;

/// <summary>The player row: name, login gifts and every currency. Changes stay in memory until the row is saved.</summary>
public sealed class PlayerDataModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>
    /// PlayerModel replaces a null or empty name with a guest name on load and saves the row.
    /// </summary>
    public string? name { get; set; }
    /// <summary>
    /// A hero id; on load PlayerModel swaps an id that is not owned for the first owned hero.
    /// </summary>
    public int mainHero { get; set; }
    public int loginDay { get; set; }

    /// <summary>Login gifts claimed so far.</summary>
    public int gift7day { get; set; }
    public int removeAds { get; set; }

    /// <summary>Gems.</summary>
    public int diamond { get; set; }
    public int energy { get; set; }
    public double scrap { get; set; }
    public double reSearchPoint { get; set; }

    /// <summary>Coins of the idle mode.</summary>
    public double money { get; set; }

    /// <summary>Coins of the campaign and the rush.</summary>
    public long punch { get; set; }
    public string? timeCoinLootBoxOpen { get; set; }
    public string? timeGemLootBoxOpen { get; set; }

    /// <summary>Empty until the first play.</summary>
    public string? lastTimePlay { get; set; }

    /// <summary>
    /// Replaces the balance instead of adding to it; the sign is dropped, so -5 sets 5.
    /// </summary>
    public void ResetEnergy(int amount) => energy = Math.Abs(amount);

    public void IncreaseEnergy(int amount, CurrencySource source) => energy = Saturating.Add(energy, Saturating.Size(amount));

    public void DecreaseEnergy(int amount, CurrencySpendSource spentOn) => energy = Saturating.Add(energy, -Saturating.Size(amount));

    public void IncreaseDiamond(int amount, CurrencySource source)
    {
        diamond = Saturating.Add(diamond, Saturating.Size(amount));
        AddToLifetimeTotal("totalDiamond", amount);
    }

    public void DecreaseDiamond(int amount, CurrencySpendSource spentOn)
    {
        diamond = Saturating.Add(diamond, -Saturating.Size(amount));
        AddToLifetimeTotal("diamondUsed", amount);
    }

    public void IncreasePunch(long amount, CurrencySource source)
    {
        punch = Saturating.Add(punch, Saturating.Size(amount));
        Log.Info($"Checkpoint => IncreasePunch:{amount},Bal={punch}");
    }

    public void DecreasePunch(long amount, CurrencySpendSource spentOn) => punch = Saturating.Add(punch, -Saturating.Size(amount));

    public void ResetMoney() => money = 0;

    /// <summary>
    /// A type without a case here changes nothing.
    /// </summary>
    public void IncreaseCurrency(BonusItemType type, double amount, CurrencySource source)
    {
        switch (type)
        {
            case BonusItemType.Coins:
                IncreaseMoney(amount, source);
                break;
            case BonusItemType.Gem:
                // The cast drops the fraction, so 2.9 adds 2 gems.
                IncreaseDiamond((int)amount, source);
                break;
            case BonusItemType.ResearchPoint:
                IncreaseReSearchPoint(amount, source);
                break;
            case BonusItemType.Scrap:
                IncreaseScrap(amount, source);
                break;
            case BonusItemType.Punch:
                IncreasePunch((long)amount, source);
                break;
        }
    }

    public void IncreaseMoney(double amount, CurrencySource source) => money = Saturating.Add(money, amount);

    public void IncreaseReSearchPoint(double amount, CurrencySource source) => reSearchPoint = Saturating.Add(reSearchPoint, amount);

    public void IncreaseScrap(double amount, CurrencySource source) => scrap = Saturating.Add(scrap, amount);

    /// <summary>
    /// Only whole coins are taken, and the balance stops at zero: 10 less 3.9 leaves 7, and 2 less
    /// 5 leaves 0.
    /// </summary>
    public void DecreaseMoney(double amount, CurrencySpendSource spentOn) => money = Math.Max(0, money - Math.Truncate(amount));

    /// <summary>
    /// Unlike coins, fractions count here: 10 less 3.9 leaves 6.1.
    /// </summary>
    public void DecreaseReSearchPoint(double amount, CurrencySpendSource spentOn) => reSearchPoint = Math.Max(0, reSearchPoint - amount);

    public void DecreaseScrap(double amount, CurrencySpendSource spentOn) => scrap = Math.Max(0, scrap - amount);

    /// <summary>
    /// Grows by the amount asked for, not by the measured change in the gem balance.
    /// </summary>
    private static void AddToLifetimeTotal(string key, int amount) =>
        Prefs.SetInt(key, Saturating.Add(Prefs.GetInt(key), Saturating.Size(amount)));
}
