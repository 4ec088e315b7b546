namespace Roadhold.Shop;

/// <summary>The card that unlocks automatic hero levels.</summary>
public sealed class AutoUpgradePackUI() : AutoPackUI("AUTO_UPGRADE_PACK", ShopAssetData.Current.autoUpgradePacks)
{
    protected override void OnBuySuccess() => AutoDataManager.GetInstance().SetUnLockAutoUpgrade(true);
}
