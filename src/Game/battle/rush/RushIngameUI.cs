/*
 * Shows the state of a run and passes the player's choices on. OnInits resets the displays, the
 * start button opens the weapon pick, and the chosen weapon reaches the jeep before
 * RushModeManager starts the mode. UpdateTime and AddKillCount keep the clock and the score
 * current until ShowWinPopup hands the score to the result panel.
 */
namespace Roadhold.Battle;

/// <summary>The rush's HUD: the start button, the clock and the kill count, with the weapon pick before and the result after.</summary>
public sealed partial class RushIngameUI : Component
{
    private const float ResultDelay = 1;
    private const int FinalSeconds = 5;

    public WeaponSelectUI weaponSelectUI = null!;

    private Button btnStart = null!;
    private PopupRushWin popupRushWin = null!;
    private Label lblTime = null!;
    private Label lblCount = null!;
    private Image timeBar = null!;
    private float fullTime;
    private int? shownSeconds;

    public int killCount { get; private set; }

    public void OnInits(float runDuration)
    {
        killCount = 0;
        fullTime = runDuration;
        btnStart.SetShown(true);
        UpdateTime(runDuration);
        UpdateKillCount();
        popupRushWin.SetShown(false);
    }

    public void UpdateTime(float remainingTime)
    {
        timeBar.Fill = Maths.Clamp01(remainingTime / fullTime);
        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only when the time is up. The
        // check below lets text, colour and sound change once per whole second, while the bar
        // moves on each call.
        var seconds = (int)MathF.Ceiling(Math.Max(remainingTime, 0));
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        lblTime.Text = $"{seconds}";
        timeBar.Color = seconds > FinalSeconds ? Palette.Gold : Palette.Red;
        lblTime.Color = seconds > FinalSeconds ? Color.White : Palette.Red;
        if (seconds > FinalSeconds)
            return;

        lblTime.Node.PunchScale(0.8f, 0.35f, swings: 1);
        SoundManager.instance.PlaySound(seconds > 0 ? "countdown_tick" : "wave_clear");
    }

    public void UpdateKillCount() => lblCount.Text = $"{killCount}";

    public void AddKillCount(int killScore)
    {
        killCount += killScore;
        UpdateKillCount();
        // Finishes a punch that is still running, so that quick kills do not start the next one
        // from a half-swung scale.
        lblCount.Node.KillTweens(complete: true);
        lblCount.Node.PunchScale(0.45f, 0.18f, swings: 1);
    }

    public void OnStartClick()
    {
        btnStart.SetShown(false);
        weaponSelectUI.Show(OnWeaponSelected);
    }

    public void OnWeaponSelected(int weaponId)
    {
        RushJeepController.Instance.SetSelectedWeapon(GameDataManager.GetInstance().GetItemWithId(weaponId));
        RushModeManager.Instance.StartMode();
    }

    /// <summary>
    /// The score is read when the delay ends, so kills that come in during that second still count.
    /// </summary>
    public void ShowWinPopup() => this.DelayReal(ResultDelay, () => popupRushWin.Show(killCount));
}
