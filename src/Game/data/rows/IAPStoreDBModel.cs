/*
 * Keeps each purchase as a SQLite row keyed by id, so one packID may recur across rows.
 */
using SQLite;

namespace Roadhold.Data;

/// <summary>One pack obtained from the store.</summary>
public sealed class IAPStoreDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int packID { get; set; }
    public string? transactionID { get; set; }
    public string? timeBuy { get; set; }
    public string? price { get; set; }
}
