namespace Roadhold.Battle;

/// <summary>A supply crate on its parachute. A tap opens the claim popup, and the crate bursts once the game goes on.</summary>
public sealed partial class AirdropUI : Component
{
    private const float FullScale = 1.5f;
    private const float GrowTime = 1;
    private const float MissedBelow = -16;
    private const float OpeningDelay = 0.5f;
    private const float OpeningTime = 1;
    private const float BobDepth = 0.5f;
    private const float BobTime = 2;
    private const int Bobs = 10;

    public bool isClaim;

    private Node airDrop = null!;
    private Node exploreEffect = null!;
    private Collider _collider2D = null!;
    private ZicZagObject moveObject = null!;

    public void ShowAirdrop()
    {
        Node.ScaleTo(FullScale, GrowTime).SetEase(Ease.OutBack);
        (moveObject.Enabled, isClaim) = (true, false);
        SoundManager.instance.PlaySound("whoosh");
    }

    public void ShowClaimPopup()
    {
        if (PopupManager.CreateNewInstance<AirdropClaimControl>() is { } popup)
            popup.ShowAirDrop();
        else
            Log.Warning("[AirdropUI] Could not create the claim popup.");
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Lets the crate bob where it is for a while, then burst unclaimed.</summary>
    public void OnMoveComplete() => Node.MoveYTo(Position.Y - BobDepth, BobTime).SetLoops(Bobs, LoopType.Yoyo).OnComplete(() =>
    {
        Pools.Get(ItemLayout.PoolName).Spawn(OpeningPath, exploreEffect.Position);
        Node.Destroy();
    });

    protected override void OnEnable()
    {
        isClaim = false;
        ShowOpened(false);
    }

    protected override void Update()
    {
        if (Position.Y < MissedBelow)
        {
            Node.Destroy();
        }
        else if (!isClaim && IsTapped())
        {
            (moveObject.Enabled, isClaim) = (false, true);
            ShowClaimPopup();
            StartRoutine(ClaimAirdrop());
        }
    }

    // A press that is meant for something in front of the crate must not open it, least of all one on the claim popup.
    private bool IsTapped() =>
        Input.PointerDown && Camera.Main is { } camera && _collider2D.Contains(camera.ScreenToWorld(Input.PointerPosition))
        && !Ui.IsPointerOverInterface && AirdropClaimControl.Instance is not { IsRunning: true };

    private IEnumerator<Wait> ClaimAirdrop()
    {
        yield return Wait.Seconds(OpeningDelay);
        ShowOpened(true);
        yield return Wait.Seconds(OpeningTime);
        Node.Destroy();
    }

    private void ShowOpened(bool isOpened)
    {
        exploreEffect.SetActive(isOpened);
        airDrop.SetActive(!isOpened);
    }
}
