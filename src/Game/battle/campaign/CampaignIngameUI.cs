/*
 * Shows level, wave and enemy progress, and carries the player from a cleared wave to the next.
 * OnWaveDone opens the buff pick after a pause; a clicked card calls SelectWaveBuff, which closes
 * the pick, flies the icon to the strip and only then asks the flow for the next wave. A lost or
 * won level ends in ShowOutcome, which drops the buffs of the run before its popup appears.
 */
namespace Roadhold.Battle;

/// <summary>The campaign's HUD. It also leads from a cleared wave through the buff pick to the next one.</summary>
public sealed partial class CampaignIngameUI() : IngameUI(GameMode.Campaign)
{
    private const float PickDelay = 0.5f;
    private const float IconFlightTime = 0.7f;
    private const float LandedIconScale = 0.45f;

    private Label tmpLevel = null!;
    private Label tmpNextLevel = null!;
    private Label tmpWave = null!;
    private Node bossStage = null!;
    private Image enemyProgress = null!;
    private Node objLose = null!;
    private Node objWin = null!;
    private WaveBuffSelectUI waveBuffUI = null!;
    private WaveBuffListUI waveBuffListUI = null!;
    private BossWarningUI bossWarningUI = null!;

    private static GamePlayCampaignController Flow => GamePlayCampaignController.Current;

    public void ShowLevel(int level)
    {
        // The bar runs from the last finished level to the one being played: level 5 shows 4 and
        // 5.
        tmpLevel.Text = $"{level - 1}";
        tmpNextLevel.Text = $"{level}";
        bossStage.SetActive(Flow.Waves.GetLevelDataForReward()?.Type == LevelType.bigBoss);
    }

    public void UpdateWave(int index, int totalWave)
    {
        totalWave = Math.Max(1, totalWave);
        // The index counts from zero, so index 1 of 5 reads as wave 2 of 5. An index past the end
        // stays at the last wave, and a level without waves reads 1 of 1.
        tmpWave.SetTerm("hud_wave", Math.Min(index + 1, totalWave), totalWave);
    }

    public void UpdateEnemyProgress(float progress) => enemyProgress.Fill = Maths.Clamp01(progress);

    public void ShowBossWarning() => bossWarningUI.Show();

    public override void OnJeepDie()
    {
        // TryEndLevel is true only for the first outcome, so a jeep lost after the win does not
        // open the lose popup.
        if (Flow.TryEndLevel())
            ShowOutcome(objLose);
    }

    public void OnWaveDone()
    {
        GameManager.Current.SetGameState(GameState.None);
        SoundManager.instance.PlaySound("wave_clear");
        this.Delay(PickDelay, () =>
        {
            waveBuffListUI.ShowVacancy(true);
            waveBuffUI.ShowUI();
        });
    }

    public void OnLevelDone() => ShowOutcome(objWin);

    /// <summary>Flies the picked card's icon into the strip; the next wave starts when it lands.</summary>
    public void SelectWaveBuff(WaveBuffConfig config, WaveBuffRarity rarity, Node sourceIcon)
    {
        var icon = BuildFlyingIcon(config.icon);
        // The position is read before the pick is hidden, so the flight starts from the clicked
        // card.
        icon.Position = sourceIcon.Position;
        HideWaveBuffUI();
        icon.ScaleTo(LandedIconScale, IconFlightTime).SetEase(Ease.InBack);
        icon.MoveTo(waveBuffListUI.GetAnimationTarget(config.buffId).Position, IconFlightTime).SetEase(Ease.InOutCubic).OnComplete(() =>
        {
            icon.Destroy();
            SoundManager.instance.PlaySound("buff_pick");
            // This only fills the strip; the card has already given the buff to WaveBuffManager at
            // the click.
            AddWaveBuff(config, rarity);
            Flow.NextWave();
        });
    }

    public void AddWaveBuff(WaveBuffConfig config, WaveBuffRarity rarity) => waveBuffListUI.AddBuff(config, rarity);

    public void HideWaveBuffUI() => waveBuffUI.HideUI();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void OnNextWaveClick() => waveBuffUI.ShowUI();

    private void ShowOutcome(Node panel)
    {
        // The manager and the strip hold the buffs separately, so both have to be emptied.
        WaveBuffManager.Instance.ClearBuffs();
        waveBuffListUI.Clear();
        panel.SetActive(true);
    }
}
