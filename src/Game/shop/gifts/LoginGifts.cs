namespace Roadhold.Shop;

/// <summary>Which login gift is next, and the claim. A new day of play opens one more.</summary>
public static class LoginGifts
{
    public const int FirstWeek = 7;

    public static event Action? Claimed;

    public static List<DailyBonusModel> All => GameAssetDataManager.Get<DailyGiftAssetData>().listDailyBonusModel;

    /// <summary>The index of the next gift, which is also the number of those claimed.</summary>
    public static int Next => Wallet.Row.gift7day;

    public static bool CanClaim => GamePropertyAssetDBData.GetLoginClaim() && Next < All.Count;

    public static void OpenPopup()
    {
        if (Next < FirstWeek)
        {
            PopupManager.CreateNewInstance<Popup7DayBonusUI>();
        }
        else
        {
            PopupManager.CreateNewInstance<PopupDailyGiftUI>();
        }
    }

    /// <summary>Claims the next gift, if today's is still open.</summary>
    public static void Claim()
    {
        if (!CanClaim)
        {
            return;
        }

        MainController.GetInstance().ShowPopupClaimItem(
            () =>
            {
                Wallet.Row.gift7day = Saturating.Add(Wallet.Row.gift7day, 1);
                GamePropertyAssetDBData.SetLoginClaim(false);
                Wallet.Save();
            },
            All[Next].listBonusItem,
            CurrencySource.DailyGift);
        Claimed?.Invoke();
    }
}
