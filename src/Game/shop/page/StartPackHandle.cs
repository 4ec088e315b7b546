namespace Roadhold.Shop;

/// <summary>Shows on one card the first pack of a series that the player has not bought yet.</summary>
public sealed class StartPackHandle(IAPPackUI packUI, List<int> packList) : Component
{
    public int activePack { get; private set; }

    /// <param name="justBought">A pack that counts as obtained although its purchase is not on record yet.</param>
    public void CheckPack(int justBought = 0)
    {
        activePack = packList.FirstOrDefault(
            id => id != justBought && !IAPStoreManager.GetInstance().CheckIAPPackage(id), activePack > 0 ? activePack : packList[0]);
        packUI.UpdatePack(activePack);
    }

    // The purchase is recorded only after this handler, so the pack just bought is passed over by hand: the card moves on to
    // the next pack at once, rather than offering the bought one again until it is next built.
    public void OnStartPackBuySuccess()
    {
        FireBaseReportManager.GetInstance().NewEvent($"OPEN_START_PACK_{activePack}");
        CheckPack(justBought: activePack);
    }

    protected override void Awake()
    {
        packUI.onBuySuccess += OnStartPackBuySuccess;
        CheckPack();
    }

    protected override void OnDestroy() => packUI.onBuySuccess -= OnStartPackBuySuccess;
}
