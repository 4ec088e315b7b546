namespace Roadhold.Battle;

/// <summary>The boss hunt's HUD: the desk and the start button, then the wave's health and the damage dealt.</summary>
public sealed partial class HuntIngameUI : Component
{
    private Button btnStart = null!;
    private Button btnPause = null!;
    private Label lblWave = null!;
    private Label lblDamage = null!;
    private Image waveHealth = null!;
    private Node objScore = null!;
    private HudNotice notice = null!;
    private BossWarningUI bossWarning = null!;
    private double shownDamage;

    public HeroDeskUIGroup Desk { get; } = HeroDeskUIGroup.Build();

    public void AskForSquad() => notice.Show("hunt_no_squad");

    public void HidePause() => btnPause.SetShown(false);

    /// <summary>The back key: it pauses, as long as the pause button is there to press.</summary>
    public void OnBack()
    {
        if (btnPause.Node.ActiveInHierarchy)
            OpenPause();
    }

    public void ShowFight()
    {
        btnStart.SetShown(false);
        objScore.SetActive(true);
    }

    public void ShowWave(int index, int count) => lblWave.SetTerm("hud_wave", index + 1, count);

    public void AnnounceWave(int index, int count)
    {
        ShowWave(index, count);
        bossWarning.Show();
        SoundManager.instance.PlaySound("boss_warning");
    }

    public static void OpenPause() => PopupManager.CreateNewInstance<PopupPause>();

    public void ShowTotals(double damage, float healthLeft)
    {
        waveHealth.Fill = healthLeft;
        if (damage != shownDamage)
            lblDamage.Text = MPHelper.FormatNumber(shownDamage = damage);
    }
}
