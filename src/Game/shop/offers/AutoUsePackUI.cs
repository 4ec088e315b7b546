namespace Roadhold.Shop;

/// <summary>The card that switches every hero to automatic at once. The skill switch itself is open to everyone.</summary>
public sealed class AutoUsePackUI() : AutoPackUI(Key, ShopAssetData.Current.autoUsePacks)
{
    /// <summary>The key of the place in its list of packs.</summary>
    public const string Key = "AUTO_USE_PACK";

    protected override void OnBuySuccess()
    {
        AutoDataManager.GetInstance().SetUnlockAutoUse(true);
        PopupAuto.Panel?.ForceEnableAuto();
    }
}
