/*
 * Pages through the distance rewards and pays out those that the record distance has reached.
 * Awake reads the record and the claimed distances, then shows the first page. Single and joint
 * claims both go through Claim, which shows the rewards, marks their rows as claimed and draws the
 * page again. Cells ask this popup for maxKm and IsClaimed, so both must be set before a page is
 * shown.
 */
namespace Roadhold.Shop;

/// <summary>The distance rewards, a page at a time with the road running upwards, to be claimed singly or all at once.</summary>
public sealed partial class PopupKmReward : SingletonPopup<PopupKmReward>
{
    private const int rewardCount = 8;

    private KmRewardCell[] cellList = null!;
    private Button btnNext = null!;
    private Button btnPrevious = null!;
    private Button btnClaimAll = null!;
    private Label tmpPage = null!;
    private Label lblBest = null!;
    private List<int> kmClaimList = [];
    private int currentPageIndex;

    /// <summary>The record distance when the popup opened.</summary>
    public int maxKm { get; private set; }

    private static List<GameRewardConfig> Rows => GameAssetDataManager.Get<RewardAssetData>().configList;

    /// <summary>
    /// Rounds up: 8 rows make one page and 9 make two. An empty list still gives one page, as -1 /
    /// 8 is 0.
    /// </summary>
    private static int totalPage => (Rows.Count - 1) / rewardCount + 1;

    /// <summary>
    /// Stops at the first row out of reach, so it needs the rows in rising order. It is worked out
    /// afresh at each use and thus follows new claims.
    /// </summary>
    private IEnumerable<GameRewardConfig> Claimable => Rows.TakeWhile(row => row.require <= maxKm).Where(row => !IsClaimed(row));

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Button GetBtnClaimAll() => btnClaimAll;

    /// <summary>
    /// A claim is known by its distance alone, so each distance may occur in only one row.
    /// </summary>
    public bool IsClaimed(GameRewardConfig config) => kmClaimList.Contains(config.require);

    public bool HasClaim() => Claimable.Any();

    public void NextPage() => ShowPage(currentPageIndex + 1);

    public void PrePage() => ShowPage(currentPageIndex - 1);

    public void OnClaimKm(GameRewardConfig config) => Claim([config]);

    /// <summary>
    /// The rows are copied into a list first, because marking them as claimed changes what
    /// Claimable returns.
    /// </summary>
    public void ClaimAll() => Claim([.. Claimable]);

    protected override void Awake()
    {
        var record = GameModeDataManager.GetInstance();
        (maxKm, kmClaimList) = (record.GetMaxProgress(), record.GetProgressClaimList());
        lblBest.SetTerm("distance_best", maxKm);
        ShowPage(0);
    }

    private void Claim(List<GameRewardConfig> rows)
    {
        // Rewards of the same kind are merged here: coin rewards of 100 and 200 show as one of
        // 300.
        List<BonusItems> rewards = [];
        rows.ForEach(row => row.CreateBonusItem(rewards));
        MainController.GetInstance().ShowPopupClaimItem(
            () => rows.ForEach(row =>
            {
                kmClaimList.Add(row.require);
                GameModeDataManager.GetInstance().AddProgressClaim(row.require);
            }),
            rewards,
            CurrencySource.Idle);
        ShowPage(currentPageIndex);
        IngameUIManager.Instance?.uiInStart.UpdateNextReward();
    }

    private void ShowPage(int page)
    {
        // The page is not checked here; the two arrow buttons are disabled at the ends to keep it
        // in range.
        currentPageIndex = page;
        tmpPage.Text = $"{page + 1}/{totalPage}";
        btnPrevious.Interactable = page > 0;
        btnNext.Interactable = page < totalPage - 1;
        btnClaimAll.Interactable = HasClaim();
        foreach (var (slot, cell) in cellList.Index())
        {
            // Slot 2 of page 1 is row 10. Slots past the last row are hidden.
            var index = page * rewardCount + slot;
            cell.SetShown(index < Rows.Count);
            if (index < Rows.Count)
            {
                // The first row of all has none before it, so null is passed and its road starts
                // at 0. On later pages the first cell gets the last row of the page before.
                cell.SetConfig(Rows[index], Rows.ElementAtOrDefault(index - 1));
            }
        }
    }
}
