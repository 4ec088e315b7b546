namespace Roadhold.Shop;

/// <summary>Where packs are priced and paid for.</summary>
public interface IStore
{
    bool NeedsNetwork { get; }

    /// <summary>Sets the tariffs' prices, at once or when they arrive.</summary>
    void RequestPrices(IReadOnlyList<Tariff> tariffs);

    /// <summary>Ends in exactly one call: <paramref name="onPaid"/> with the transaction's id, or <paramref name="onCancelled"/>.</summary>
    void Purchase(Tariff tariff, Action<string> onPaid, Action onCancelled);
}
