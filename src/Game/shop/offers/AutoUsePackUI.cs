namespace Roadhold.Shop;

/// <summary>The card that unlocks automatic skills.</summary>
public sealed class AutoUsePackUI() : AutoPackUI("AUTO_USE_PACK", ShopAssetData.Current.autoUsePacks)
{
    protected override void OnBuySuccess()
    {
        AutoDataManager.GetInstance().SetUnlockAutoUse(true);
        PopupAuto.Panel?.ForceEnableAuto();
    }
}
