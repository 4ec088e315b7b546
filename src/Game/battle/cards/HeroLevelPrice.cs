namespace Roadhold.Battle;

/// <summary>What hero levels cost in battle.</summary>
public static class HeroLevelPrice
{
    private const double Growth = 1.07f;
    private const double CampaignBase = 500;
    private const double IdleBase = 10;

    // A hero's stats double at these levels, and in the idle mode so does the price of getting there.
    private const int MilestoneLevels = 25;

    /// <summary>The price of the step from level <paramref name="lv"/> to the next.</summary>
    public static double GetCost(GameMode mode, int lv)
    {
        var growth = Math.Pow(Growth, lv - 1);
        return mode == GameMode.Campaign ? CampaignBase * growth : IdleBase * growth * ((lv + 1) % MilestoneLevels == 0 ? 2 : 1);
    }

    public static double GetUpgradeCost(GameMode mode, int level, int totalLevel) =>
        Enumerable.Range(level, Math.Max(0, totalLevel)).Sum(lv => GetCost(mode, lv));
}
