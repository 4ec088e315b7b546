namespace Roadhold.Battle;

/// <summary>Offers energy for an advertisement when there is too little to start a level.</summary>
public sealed partial class PopupNoEnergy : SingletonPopup<PopupNoEnergy>
{
    private const int AdEnergy = 10;

    public void BuyAds()
    {
        FireBaseReportManager.GetInstance().NewEvent("BuyEnergyAds");
        AdsManager.Instance.ShowRewardVideoAds(Grant);
    }

    private void Grant()
    {
        GameDataManager.GetInstance().playerData._playerdata.IncreaseEnergy(AdEnergy, CurrencySource.AdsFree);
        PlayerController.Instance?.UpdatePlayerData();
        ClosePopup();
    }
}
