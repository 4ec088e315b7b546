/*
 * Runs a crate opening from a ticket of owed rewards to the final list. Open creates the popup and
 * hands it the ticket. Each round then goes from OpenNextBox to the box, from OnItemSpawm to a
 * flying card, and on to the private Reveal, which shows and grants one item. The box button's
 * Interactable is the shared sign that a round is over: taps and the automatic loop both depend on
 * it. When the queue is empty, the next tap starts ShowList.
 */
namespace Roadhold.Shop;

/// <summary>
/// One opening: reveals and grants the items of its ticket one by one, then lists them. The ticket was recorded as owed with the
/// payment, so a hard kill loses none. Whatever cuts the opening short grants the rest: the player has paid for all of them.
/// </summary>
public sealed partial class PopupOpenLootBox : SingletonPopup<PopupOpenLootBox>
{
    public const string AutoOpenKey = "loot.open.auto";

    private const float AutoSpeed = 1.5f;
    private const float AutoPause = 0.3f;
    private const float EntryDelay = 0.4f;
    private const float FlightTime = 0.3f;
    private const float SendAwayDelay = 0.1f;
    private const float ListDelay = 0.45f;
    private const float SlotInterval = 0.1f;

    private readonly List<ItemLootboxOpenUI> listITemLootBox = [];
    /// <summary>
    /// Holds the ticket's rewards in the ticket's own order. Each item taken out goes with one
    /// ticket.GrantNext, so the two must advance together or the card shown would differ from the
    /// item granted.
    /// </summary>
    private readonly Queue<LevelBonusItemModel> ungranted = [];
    private RewardTicket ticket = new();
    private Label lblOpen = null!;
    private Label lblNumb = null!;
    private Button btnBox = null!;
    private Toggle _tgAutoClaim = null!;
    private Node autoRow = null!;
    private UiGroup cardObj = null!;
    private UiGroup titleReward = null!;
    private Node spawObj = null!;
    private Node revealSpot = null!;
    private Node btnClose = null!;
    private Node listItemTrans = null!;
    private ItemLootboxUI itemLootboxUI = null!;
    private Routine? _autoClaimIE;

    /// <summary>The rolled items, in the order in which they come out.</summary>
    public IReadOnlyList<LevelBonusItemModel> listBonusItem { get; private set; } = [];

    private bool autoClaim => _tgAutoClaim.IsOn;

    /// <summary>A popup serves one opening only, so one that is still there is finished off first.</summary>
    public static void Open(RewardTicket owed, TreaSureModel crate)
    {
        PopupManager.Instance.FindPopup<PopupOpenLootBox>(activeOnly: true)?.popupController.HidePopup();
        try
        {
            // A null popup and an exception both end in the grant below; the return is reached
            // only when Reveal has run through.
            if (PopupManager.CreateNewInstance<PopupOpenLootBox>() is { } popup)
            {
                popup.Reveal(owed, crate);
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"The crate popup cannot be made: {failure.Message}", failure);
        }

        // Paid for all the same.
        owed.GrantAll();
        PlayerController.Instance?.UpdatePlayerData();
    }

    /// <summary>
    /// Loads the popup for its single opening. Taps are off from here until the parameterless
    /// Reveal has shown the first item, since only that method calls AwaitTap(true).
    /// </summary>
    public void Reveal(RewardTicket owed, TreaSureModel crate)
    {
        var items = owed.Rewards.ConvertAll(item => item.ToModel());
        (listBonusItem, ticket) = (items, owed);
        items.ForEach(ungranted.Enqueue);
        itemLootboxUI.SetLootbox(crate);
        lblNumb.Text = $"{ungranted.Count}";
        AwaitTap(false);
        this.Delay(EntryDelay, () => itemLootboxUI.SetShown(true));
    }

    /// <summary>The player's tap: the next item, or after the last one the list.</summary>
    public void OpenNextItem()
    {
        // The automatic loop opens the boxes itself, so a tap in between would start a second
        // round over the first.
        if (autoClaim)
        {
            return;
        }

        if (ungranted.Count > 0)
        {
            OpenNextBox();
        }
        else
        {
            StartRoutine(ShowList());
        }
    }

    public void OpenNextBox()
    {
        // Taps go off before the box starts, so one round cannot overlap the next. The cell
        // revealed last is sent away to free the spot; in the first round there is none.
        AwaitTap(false);
        itemLootboxUI.OpenNextItem();
        listITemLootBox.LastOrDefault()?.MoveToPostion(SendAwayDelay);
        PunchCard();
    }

    public void BoxSpawmGround()
    {
        cardObj.FadeTo(1, 0.2f);
        PunchCard();
    }

    public void OnItemSpawm()
    {
        // The card starts at the box and flies to the reveal spot; the item is dequeued and
        // granted only when it lands.
        spawObj.SetActive(true).Position = itemLootboxUI.Position;
        spawObj.MoveTo(revealSpot.Position, FlightTime).SetEase(Ease.OutQuad).OnComplete(Reveal);
    }

    public void OnAutoClaim(bool isOn)
    {
        // Stopping the earlier routine first keeps two OpenAll loops from running side by side.
        _autoClaimIE?.Stop();
        Time.SetFactor(this, isOn ? AutoSpeed : 1);
        if (isOn)
        {
            Prefs.SetInt(AutoOpenKey, 1);
            _autoClaimIE = StartRoutine(OpenAll());
        }
    }

    protected override void Start() => _tgAutoClaim.IsOn = Prefs.GetInt(AutoOpenKey) == 1;

    protected override void OnDisable()
    {
        GrantTheRest();
        Time.ClearFactor(this);
    }

    protected override void OnApplicationQuit() => GrantTheRest();

    private void GrantTheRest()
    {
        // With the queue empty, a card still in flight finds nothing to dequeue when it lands, so
        // it cannot grant an item again. The IsPaid test does the same for a second call, as when
        // quitting is followed by OnDisable.
        ungranted.Clear();
        if (!ticket.IsPaid)
        {
            ticket.GrantAll();
            PlayerController.Instance?.UpdatePlayerData();
        }
    }

    private void Reveal()
    {
        spawObj.SetActive(false);
        if (ungranted.TryDequeue(out var item))
        {
            var cell = ItemLootboxOpenUI.Build();
            revealSpot.AddChild(cell.Node);
            listITemLootBox.Add(cell);

            // The cell counts up from the cards held before, so it goes first; a fault in it must not cost the item.
            Safely.Invoke(() => cell.ShowItemDetail(item));
            ticket.GrantNext();
            PlayerController.Instance?.UpdatePlayerData();
        }

        // The number counts what is still to come: with three items it reads 3 at the start, then
        // 2, 1 and 0.
        lblNumb.Text = $"{ungranted.Count}";
        AwaitTap(true);
        // After the last item the toggle has to be off, because OpenNextItem ignores taps while it
        // is on and the list could then not be reached.
        if (ungranted.Count == 0)
        {
            lblOpen.Term = "crate_click_rewards";
            _tgAutoClaim.IsOn = false;
            autoRow.SetActive(false);
        }
    }

    private void AwaitTap(bool isReady)
    {
        btnBox.Interactable = isReady;
        lblOpen.Color = isReady ? Palette.Green : Palette.Disabled;
    }

    private void PunchCard()
    {
        cardObj.Node.PunchScale(0.15f, 0.25f);
        SoundManager.instance.PlaySound(SoundKey.buy);
    }

    private IEnumerator<Wait> OpenAll()
    {
        // OpenNextBox takes the ready state back at once, so the next pass waits at Until as long
        // as a card is still on its way.
        while (ungranted.Count > 0)
        {
            yield return Wait.Until(() => btnBox.Interactable);
            yield return Wait.Seconds(AutoPause);
            OpenNextBox();
            yield return Wait.Seconds(AutoPause);
        }
    }

    private IEnumerator<Wait> ShowList()
    {
        // Taps stay off for good from here, so the list cannot be started a second time.
        AwaitTap(false);
        lblOpen.SetShown(false);
        listITemLootBox.LastOrDefault()?.MoveToPostion(SendAwayDelay);
        itemLootboxUI.FadeAway();
        cardObj.FadeTo(0, ListDelay);
        titleReward.FadeTo(1, 0.4f).SetDelay(ListDelay);
        // One empty slot per revealed cell. The layout is updated at once so that the slots have
        // their places before the cells are sent to them.
        var slots = Kit.Repeat(listITemLootBox.Count, _ => Kit.Stack());
        listItemTrans.With(slots).Require<UiRect>().UpdateLayout();
        yield return Wait.Seconds(ListDelay);
        // Cells and slots pair up in order of reveal. Eight items take 0.45 + 8 * 0.1 = 1.25
        // seconds before the done button appears.
        foreach (var (cell, slot) in listITemLootBox.Zip(slots))
        {
            cell.ShowItemReward(slot.Node);
            yield return Wait.Seconds(SlotInterval);
        }

        btnClose.SetActive(true);
    }
}
