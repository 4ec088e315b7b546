namespace Roadhold.Shell;

/// <summary>
/// Reveals the rewards of a ticket one at a time and grants each as it appears. The ticket was recorded as owed with its payment or
/// claim, so a hard kill loses none of it. Whatever cuts the reveal short grants the rest at once: the player has earned or paid
/// for all of it.
/// </summary>
public sealed partial class PopupClaimBonusItem : SingletonPopup<PopupClaimBonusItem>
{
    public const string TemplatePath = PopupManager.Folder + nameof(PopupClaimBonusItem);

    private const float Pause = 0.5f;
    private const float SettleTime = 0.3f;
    private const float LingerTime = 2;

    private readonly Queue<BonusItems> unrevealed = [];
    private readonly List<Node> spawnedBonusItems = [];
    private RewardTicket ticket = new();
    private Node btnBack = null!;
    private Node listParent = null!;
    private Action? onCloseCallback;

    /// <summary>Reveals a ticket's rewards; a list that is still being revealed is granted first.</summary>
    public void Reveal(RewardTicket owed)
    {
        Reset();
        ticket = owed;
        owed.Rewards.ForEach(reward => unrevealed.Enqueue(reward.ToShow()));
        MakeRoomFor(unrevealed.Count);
        StartRoutine(RevealOneByOne());
    }

    /// <summary>Adds to what runs when the popup closes; callbacks of earlier lists stay pending.</summary>
    public void SetOnCloseCallback(Action? callback) => onCloseCallback += callback;

    public override void ClosePopup()
    {
        StopAllRoutines();
        GrantUnrevealed();
        base.ClosePopup();
        RunCloseCallbacks();
    }

    public override bool OnBackPressed()
    {
        ClosePopup();
        return true;
    }

    protected override void OnDisable()
    {
        Reset();
        RunCloseCallbacks();
    }

    protected override void OnApplicationQuit() => GrantUnrevealed();

    private IEnumerator<Wait> RevealOneByOne()
    {
        yield return Wait.Seconds(Pause);
        while (unrevealed.TryDequeue(out var reward))
        {
            var cell = Spawn(reward);
            yield return Wait.Seconds(Pause);
            cell.ScaleTo(1, SettleTime);
        }

        yield return Wait.Seconds(Pause);
        btnBack.SetActive(true);
        yield return Wait.Seconds(LingerTime);
        ClosePopup();
    }

    private Node Spawn(BonusItems reward)
    {
        Log.Info($"Ads => Show bonus item: {reward.bonusItemTypes} - {reward.numbItems}");
        var cell = AddCell();
        spawnedBonusItems.Add(cell.Node);
        SoundManager.instance.PlaySound(SoundKey.CollectReward);
        Attempt(() =>
        {
            ticket.GrantNext();
            PlayerController.Instance?.UpdatePlayerData();
            cell.PreviewBonusItem(reward);
        });
        return cell.Node;
    }

    private void GrantUnrevealed()
    {
        unrevealed.Clear();
        if (!ticket.IsPaid)
        {
            ticket.GrantAll();
            PlayerController.Instance?.UpdatePlayerData();
        }
    }

    // One bad reward must not cost the player the others.
    private static void Attempt(Action grant)
    {
        try
        {
            grant();
        }
        catch (Exception failure)
        {
            Log.Error($"Ads => Spawn bonus item error: {failure.Message}", failure);
        }
    }

    private void Reset()
    {
        StopAllRoutines();
        GrantUnrevealed();
        spawnedBonusItems.ForEach(cell => cell.SetActive(false).Destroy());
        spawnedBonusItems.Clear();
        btnBack.SetActive(false);
    }

    private void RunCloseCallbacks()
    {
        var callbacks = onCloseCallback;
        onCloseCallback = null;
        Safely.Invoke(callbacks);
    }
}
