/*
 * Holds a subscription offer and the player's state in it as one SQLite row. GetDataLazy and
 * GetDataAFK both fill the offer through SetOffer, which derives its gifts and bonuses from a tier
 * of 1 or 2; the Create methods set the matching id first.
 */
using SQLite;

namespace Roadhold.Data;

/// <summary>A subscription offer: its first gift, its daily gift and its bonuses.</summary>
public sealed class SubscriptionDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public string? lastTimeClaimBonus { get; set; }
    public string? packageID { get; set; }
    public string? realPrice { get; set; }
    public int dailyBonus { get; set; }
    public int unlock { get; set; }
    public int isGet1StGift { get; set; }
    public int dayActive { get; set; }
    public int goldernStar1St { get; set; }
    public int case1stID { get; set; }
    public int case1stNumb { get; set; }
    public int heroCase1StID { get; set; }
    public int heroCase1StNumb { get; set; }
    public int goldernStarDaily { get; set; }
    public int caseDailyID { get; set; }
    public int caseDailyNumb { get; set; }
    public int heroCaseDailyID { get; set; }
    public int heroCaseDailyNumb { get; set; }
    public int caseMysteryID { get; set; }
    public int caseMysteryNumb { get; set; }
    public float bonusGold { get; set; }
    public float bonusScrap { get; set; }
    public float bonusToken { get; set; }
    public int bonusBossTicket { get; set; }
    public float bonusRPPrestige { get; set; }
    public float bonusCash { get; set; }

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public void CreateSubLazy()
    {
        id = 1;
        GetDataLazy();
    }

    public void CreateSubAFK()
    {
        id = 2;
        GetDataAFK();
    }

    /// <summary>
    /// Rewrites only the offer's terms; id, unlock, dayActive and the claim fields keep their
    /// values.
    /// </summary>
    public void GetDataLazy() => SetOffer(tier: 1);

    public void GetDataAFK() => SetOffer(tier: 2);

    /// <summary>
    /// The tier multiplies stars and percentages but serves unchanged as the case id. Tier 2 gives
    /// 200 first stars, 20 daily stars, case 2 and bonuses of 20, with one case each time.
    /// </summary>
    private void SetOffer(int tier)
    {
        const int FirstStars = 100, DailyStars = 10;
        const float BonusPercent = 10;

        goldernStar1St = FirstStars * tier;
        goldernStarDaily = DailyStars * tier;
        case1stID = caseDailyID = tier;
        case1stNumb = caseDailyNumb = 1;
        // The token, cash, boss ticket, hero case and mystery case columns are not set, so they
        // keep what the row held.
        bonusGold = bonusScrap = bonusRPPrestige = BonusPercent * tier;
    }
}
