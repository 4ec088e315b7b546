namespace Roadhold.Battle;

/// <summary>The prestige panel: it holds the fight and offers research points for starting the idle road again.</summary>
public sealed partial class ResetUI : Component
{
    private Button btnReset = null!;
    private Label tmpRSpoint = null!;
    private GameState cachedState;

    private static GameManager Game => GameManager.Current;

    public void ShowReset()
    {
        Node.SetActive(true);
        var points = (int)IdleDataManager.GetInstance().GetRP();
        tmpRSpoint.Text = $"+{points} <sprite=2>";
        btnReset.Interactable = points > 0;
        if (Game.gameState != GameState.None)
            cachedState = Game.gameState;
        Game.gameState = GameState.None;
    }

    public void OnHide()
    {
        Node.SetActive(false);

        // A drive to the next kilometre may have begun meanwhile; its state is newer than ours.
        if (Game.gameState == GameState.None)
            Game.gameState = cachedState;
    }

    public void OnReset()
    {
        btnReset.Interactable = false;
        GamePlayIdleController.ResetLevel();
    }
}
