using SQLite;

namespace Roadhold.Shop;

/// <summary>The record of every completed purchase. Whether a pack may be bought again is up to the screen that sells it.</summary>
public sealed class IAPStoreManager
{
    private static IAPStoreManager? instance;

    private static DataService ds => PlayerManager.GetInstance().ds;

    public static IAPStoreManager GetInstance() => instance ??= new();

    public IAPStoreDBModel NewIAPTransaction(string transactionId, int packId, string price)
    {
        var row = new IAPStoreDBModel
        {
            id = GetItemCounterID(),
            packID = packId,
            transactionID = transactionId,
            timeBuy = Device.Now.ToShortDateString(),
            price = price,
        };
        Log.Info($"Checkpoint[NewIAPTransaction] ID=>{row.id}");
        try
        {
            ds.Upsert(row);
        }
        catch (SQLiteException failure)
        {
            Log.Error("Checkpoint[NewIAPTransaction] ex==>" + failure.Message);
        }

        return row;
    }

    /// <summary>Whether the pack has ever been bought.</summary>
    public bool CheckIAPPackage(int packID) =>
        packID > 0 && ds.connection.ExecuteScalar<int>(
            $"SELECT COUNT(*) FROM {nameof(IAPStoreDBModel)} WHERE {nameof(IAPStoreDBModel.packID)} = ?", packID) > 0;

    public int GetItemCounterID() =>
        ds.connection.ExecuteScalar<int>($"SELECT IFNULL(MAX({nameof(IAPStoreDBModel.id)}), 0) FROM {nameof(IAPStoreDBModel)}") + 1;
}
