namespace Roadhold.Shop;

/// <summary>The card that unlocks automatic hero levels.</summary>
public sealed class AutoUpgradePackUI() : AutoPackUI(Key, ShopAssetData.Current.autoUpgradePacks)
{
    /// <summary>The key of the place in its list of packs.</summary>
    public const string Key = "AUTO_UPGRADE_PACK";

    protected override void OnBuySuccess() => AutoDataManager.GetInstance().SetUnLockAutoUpgrade(true);
}
