namespace Roadhold.Shop;

/// <summary>A store inside the game: it quotes the list prices, asks for a confirmation and charges nothing.</summary>
public sealed class LocalStore : IStore
{
    private const string Currency = "USD";

    public bool NeedsNetwork => false;

    public void RequestPrices(IReadOnlyList<Tariff> tariffs)
    {
        foreach (var tariff in tariffs)
        {
            tariff.SetPrice(Math.Round((decimal)tariff._money, 2), Currency);
        }
    }

    public void Purchase(Tariff tariff, Action<string> onPaid, Action onCancelled) =>
        LocalStoreCheckout.Open(tariff, () => onPaid($"local-{Device.UtcNow.Ticks}"), onCancelled);
}
