/*
 * While enabled, a routine checks every timeUpdate seconds whether the offline reward's clock has
 * run for five minutes, and a claim hides the badge without waiting for the next check.
 */
namespace Roadhold.Home;

/// <summary>Shows a badge once the offline reward has been growing for a while.</summary>
public sealed class OfflineRewardNotification(Node objNoti, float timeUpdate = 60) : Component
{
    private const int minusCheck = 5;

    public void Hide() => objNoti.SetActive(false);

    protected override void OnEnable()
    {
        PopupOfflineReward.OnClaimEv += Hide;
        StartRoutine(Watch());
    }

    protected override void OnDisable()
    {
        PopupOfflineReward.OnClaimEv -= Hide;
        StopAllRoutines();
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // Counts whole and part minutes: 4.9 leaves the badge off, 5.0 shows it.
            objNoti.SetActive(GameClock.TimeSince(GameConstant.OFFLINE_REWARD).TotalMinutes >= minusCheck);
            yield return Wait.Seconds(timeUpdate);
        }
    }
}
