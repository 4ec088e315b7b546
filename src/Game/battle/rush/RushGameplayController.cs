/*
 * Takes one timed run through its states and keeps jeep, road, zombies and RushModeManager in
 * step. OnInits prepares the road, ShowStartUI waits in Setup, and StartGame sets the clock and
 * opens the fight. Update then counts down while isRunning is set and calls StopMode when no time
 * is left.
 */
namespace Roadhold.Battle;

/// <summary>The rush's flow: one drive against the clock, which cannot be lost.</summary>
public sealed class RushGameplayController : GameplayController
{
    public RushJeepController jeepController = null!;
    public RushBackgroundController backgroundController = null!;
    public float runDuration = 30;

    private float remainingTime;
    private bool isRunning;

    private static RushModeManager Mode => RushModeManager.Instance;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public float GetRunDuration() => runDuration;

    public override void OnInits()
    {
        base.OnInits();
        isRunning = false;
        remainingTime = runDuration;
        backgroundController.Initialize();
    }

    public override void ShowStartUI()
    {
        State = GameState.Setup;
        Mode.OnInits(runDuration);
    }

    public override void StartGame()
    {
        isRunning = true;
        remainingTime = runDuration;
        jeepController.StartMoving();
        backgroundController.ResetBackgrounds();
        State = GameState.Fighting;
        // Has to come before SpawnEnemy: the other way round it would stop the spawn box again and
        // recycle the new zombies.
        enemyWaveController.ResetEnemies();
        enemyWaveController.SpawnEnemy();
        Mode.UpdateTime(remainingTime);
    }

    public void StopMode()
    {
        remainingTime = 0;
        // Ends the countdown in Update, which would otherwise finish the mode again on the next
        // frame.
        isRunning = false;
        jeepController.StopMoving();
        State = GameState.None;
        Mode.FinishMode();
    }

    protected override void Update()
    {
        if (!isRunning)
            return;

        backgroundController.UpdateBackgroundLoop();
        remainingTime -= Time.Delta;
        Mode.UpdateTime(remainingTime);
        if (remainingTime <= 0)
            StopMode();
    }
}
