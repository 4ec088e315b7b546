namespace Roadhold.Shop;

/// <summary>Sells the two auto-play unlocks, and gives a trial for a rewarded advertisement.</summary>
public sealed partial class PopupAuto : SingletonPopup<PopupAuto>
{
    private Node btnTry = null!;

    /// <summary>The battle's auto-play panel, in a scene that has one.</summary>
    internal static AutoController? Panel => IngameUIManager.Instance?.autoController;

    public void TryAction() => AdsManager.Instance.ShowRewardVideoAds(StartTrial);

    protected override void Start() => btnTry.SetActive(AutoDataManager.GetInstance().CanTryAuto());

    // Error level is meant for these steps, so that a log that keeps only errors still shows how far a trial got.
    private static void LogStep(int step) => Log.Error($"Ads => ShowRewardVideoAds => Auto {step}");

    private void StartTrial()
    {
        LogStep(1);
        AutoDataManager.GetInstance().SetTryAuto(true);
        LogStep(2);
        if (Panel is { Node.ActiveSelf: true } panel)
        {
            panel.OnTryAuto();
        }

        LogStep(3);
        Panel?.OnUpdate();
        LogStep(4);
        ClosePopup();
    }
}
