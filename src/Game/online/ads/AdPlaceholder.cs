/*
 * Runs one showing of the panel. Play freezes game time and starts the bar and the countdown, both
 * on real time so that they go on during the pause. The countdown reports the reward when it ends;
 * Close, reached from a button or Escape, removes the panel and then reports the closing.
 */
namespace Roadhold.Online;

/// <summary>The panel that stands in for an advertisement: a short countdown, and no reward for closing before its end.</summary>
public sealed partial class AdPlaceholder : Component
{
    private const int Seconds = 3;

    private Label lblCountdown = null!;
    private Image bar = null!;
    private Node skipWarning = null!;
    private Node btnContinue = null!;
    private Action? onClosed;

    /// <summary>Starts the countdown. An interstitial has no <paramref name="onReward"/>.</summary>
    public void Play(Action? onReward, Action onClosed)
    {
        this.onClosed = onClosed;
        skipWarning.SetActive(onReward is not null);
        bar.Fill = 0;
        bar.FillTo(1, Seconds).SetEase(Ease.Linear).RealTime();
        Time.SetFactor(this, 0);
        StartRoutine(CountDown(onReward));
    }

    protected override void Update()
    {
        if (Input.KeyDown(Key.Escape))
        {
            GameDataManager.GetInstance().canDissmissPopup = false;
            Close();
        }
    }

    private IEnumerator<Wait> CountDown(Action? onReward)
    {
        // Shows 3, 2 and 1 for one real second each, so the loop ends as the bar fills up.
        for (var left = Seconds; left > 0; left--)
        {
            lblCountdown.SetTerm(onReward is null ? "ad_ends_in" : "ad_reward_in", left);
            yield return Wait.RealSeconds(1);
        }

        lblCountdown.Term = onReward is null ? "ad_finished" : "ad_reward_earned";
        skipWarning.SetActive(false);
        btnContinue.SetActive(true);
        // The reward has to be reported before the close, because AdsManager decides in its close
        // handler whether to pay.
        onReward?.Invoke();
    }

    private void Close()
    {
        Node.SetActive(false).Destroy();
        onClosed?.Invoke();
    }
}
