/*
 * Maps one SQLite row of running counters, keyed by id; the class only holds the values, so
 * counting and saving fall to its callers.
 */
using SQLite;

namespace Roadhold.Data;

/// <summary>Counts of what the player has done. The "today" counts are never reset.</summary>
public sealed class GameStatsDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int todayenemyKill { get; set; }
    public int todayBossKill { get; set; }
    public int todayLevelPass { get; set; }
    public int dayActive { get; set; }
    public int todayIdleKm { get; set; }
    public int todayUpgradeHero { get; set; }
    public int totalUpgradeHero { get; set; }
    public int todayUpgradeItem { get; set; }
    public int totalUpgradeItem { get; set; }
    /// <summary>
    /// A double, unlike the int counters above, so whole counts stay exact up to 2^53.
    /// </summary>
    public double todayFusionItem { get; set; }
    public double totalFusionItem { get; set; }
}
