/*
 * Fills the defeat panel whenever it is enabled: it plays the sound, reports the loss, lists the
 * collected coins and runs the progress bar up to the share of waves cleared. A click on replay
 * hides the rewards and hands the restart to the home controller's cover.
 */
namespace Roadhold.Battle;

/// <summary>The panel after the jeep's death: how far the team came, the coins it collected, and a replay.</summary>
public sealed partial class PopupCampaignLose : Component
{
    private const float FillTime = 0.5f;
    private const float CoverTime = 1;

    private Image fill = null!;
    private Label textStage = null!;
    private Node listRewards = null!;
    private Tween? progressTween;

    private static CampaignEnemyWaveController Waves => GamePlayCampaignController.Current.Waves;

    public void OnClickReplay()
    {
        listRewards.SetActive(false);
        HomeController.instance?.ShowCover(CoverTime, HomeController.instance.ReplayCampaign);
    }

    protected override void OnEnable()
    {
        SoundManager.instance.PlaySound(SoundKey.LoseSound);
        if (Waves.GetLevelDataForReward() is { } level)
            FireBaseReportManager.GetInstance().NewEvent($"Lose_{level.zoneId}_{level.id}");

        // The coins were credited as they dropped; the panel only shows them.
        var coins = Waves.GetTotalCoinDropForReward();
        ResultLayout.ShowRewards(listRewards, coins > 0 ? [BonusItems.Of(BonusItemType.Punch, coins)] : []);
        ShowProgress(Waves.GetWaveCount());
    }

    /// <summary>
    /// Stops a bar that is still filling, as the next OnEnable starts a new tween from zero.
    /// </summary>
    protected override void OnDisable() => progressTween?.Kill();

    private void ShowProgress(int waveCount)
    {
        // Capped one below the count, so a defeat never shows a full bar: index 3 of 10 waves
        // reads 3/10, and index 10 reads 9/10. Without waves the text is 0/0, and the Max below
        // keeps the division from running by zero.
        var cleared = Math.Clamp(Waves.currentWaveIndex, 0, Math.Max(0, waveCount - 1));
        textStage.Text = $"{cleared}/{waveCount}";
        fill.Fill = 0;
        progressTween = Tween.Value(this, 0, (float)cleared / Math.Max(1, waveCount), FillTime, value => fill.Fill = value).RealTime();
    }
}
