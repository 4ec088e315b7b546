namespace Roadhold.Battle;

/// <summary>The outcome of a boss hunt, set against the last hunt on that map. The points are only shown.</summary>
public sealed partial class PopupResult : SingletonPopup<PopupResult>
{
    /// <summary>What a hunt that is lost in its first wave counts as, in waves.</summary>
    private const float ConsolationWaves = 0.5f;

    private static readonly Color Better = new(0, 1, 0);
    private static readonly Color Worse = new(1, 0, 0);

    private Label lblBP = null!;
    private Label lblTitle = null!;
    private Label lblTotalDMG = null!;
    private Label lblWavePass = null!;
    private Label lblPreviewDmg = null!;
    private Label lblComapreDMG = null!;
    private Node objWin = null!;
    private Node objLose = null!;

    public static float GetBossPoints(bool isWin, int waves, float rate) =>
        rate * (isWin ? waves + 1 : waves > 0 ? waves : ConsolationWaves);

    public void ShowBossHuntResult(bool isWin)
    {
        popupController.ShowPopup();
        objWin.SetActive(isWin);
        objLose.SetActive(!isWin);

        var mapIndex = ((BHMapMananger)MapManager.Instance)._currentMapIDIndex;
        var battle = GameManager.Current;
        var (waves, damage) = (battle.enemyWaveController.currentWaveIndex, battle.enemyWaveController.currentDamageDeal);
        var points = GetBossPoints(isWin, waves, battle.rewardConfig.GetCurrentBossPointPerHP(mapIndex));
        lblTitle.Text = $"{mapIndex + 1}";
        lblTotalDMG.Text = MPHelper.FormatNumber(damage);
        lblWavePass.Text = MPHelper.FormatNumber(waves);
        lblBP.Text = $"<sprite=6>{MPHelper.FormatNumber(points)}";

        ShowComparison(damage, GamePropertyAssetDBData.GetBossDamage(mapIndex + 1));
        GamePropertyAssetDBData.SetBossDamage(damage, mapIndex + 1);
    }

    public void CloseAction()
    {
        ClosePopup();
        MainController.GetInstance().goToScecen(GameConstant.HomeSceneCampaign);
    }

    // Merely closing would leave the player on a finished battlefield.
    public override bool OnBackPressed()
    {
        CloseAction();
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Time.Scale = 1;
    }

    // A loss is written by the number format itself, which puts a few negative thousands in scientific notation.
    private void ShowComparison(double damage, double previous)
    {
        var difference = damage - previous;
        lblPreviewDmg.Text = MPHelper.FormatNumber(previous);
        lblComapreDMG.Text = (difference > 0 ? "+" : "") + MPHelper.FormatNumber(difference);
        lblComapreDMG.Color = difference > 0 ? Better : Worse;
    }
}
