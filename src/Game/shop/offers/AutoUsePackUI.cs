namespace Roadhold.Shop;

/// <summary>The card that switches every hero to automatic at once. The skill switch itself is open to everyone.</summary>
public sealed class AutoUsePackUI() : AutoPackUI("AUTO_USE_PACK", ShopAssetData.Current.autoUsePacks)
{
    protected override void OnBuySuccess()
    {
        AutoDataManager.GetInstance().SetUnlockAutoUse(true);
        PopupAuto.Panel?.ForceEnableAuto();
    }
}
