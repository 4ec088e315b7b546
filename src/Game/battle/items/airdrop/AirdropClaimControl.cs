/*
 * Rolls the rewards of an air drop, shows them and pays them out while the game stands still. The
 * opener calls ShowAirDrop after creating the popup; the buttons then lead to Claim, directly or
 * through the rewarded video. Opening sets a time factor of zero under this popup as key, and
 * disabling it clears that factor.
 */
namespace Roadhold.Battle;

/// <summary>Stops the game and offers what an air drop holds, with three battle items on top for an advertisement.</summary>
public sealed partial class AirdropClaimControl : SingletonPopup<AirdropClaimControl>
{
    private const int ResearchChance = 30;
    private const int ExtraItemCount = 3;

    private BonusItemUI[] listCurItem = [];
    private BonusItemUI[] listExtraItem = [];

    public List<BonusItems> normalRewards { get; private set; } = [];

    public List<BonusItems> extraRewards { get; private set; } = [];

    public void ShowAirDrop()
    {
        RandomRewards();
        Fill(listCurItem, normalRewards);
        Fill(listExtraItem, extraRewards);
    }

    public void RandomRewards()
    {
        var rolls = AirDropManager.GetInstance();
        normalRewards = [rolls.GetRandomCoin(), rolls.GetRandomCash()];
        if (Rng.Range(0, 100) < ResearchChance)
            normalRewards.Add(rolls.GetRandomResearch());
        extraRewards = rolls.GetRandomItems(ExtraItemCount);
    }

    public void ClaimAction() => Claim(normalRewards);

    /// <summary>
    /// Nothing is granted here: the extra items are paid only when the ads manager calls
    /// ClaimExtraItem.
    /// </summary>
    public void ClaimExtraAction() => AdsManager.Instance.ShowRewardVideoAds(ClaimExtraItem);

    public void ClaimExtraItem() => Claim([.. normalRewards, .. extraRewards]);

    public void ResumeGame() => Time.ClearFactor(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        Time.SetFactor(this, 0);
    }

    /// <summary>
    /// Covers a popup that goes away without a claim, which would otherwise leave the game stopped.
    /// </summary>
    protected override void OnDisable() => ResumeGame();

    /// <summary>
    /// Cells without a reward are hidden: two normal rewards leave the third cell out.
    /// </summary>
    private static void Fill(BonusItemUI[] cells, List<BonusItems> rewards)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetShown(index < rewards.Count);
            if (index < rewards.Count)
                cell.PreviewBonusItem(rewards[index]);
        }
    }

    private void Claim(List<BonusItems> rewards)
    {
        // The roll is used up, so that no second claim finds anything to pay.
        (normalRewards, extraRewards) = ([], []);
        // The parameter still holds the rolled list, because the step above gave the fields new
        // lists and did not empty the old ones.
        rewards.ForEach(reward => BonusItemUI.Grant(reward, CurrencySource.Other));
        ResumeGame();
        ClosePopup();
    }
}
