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

        // If the flow has moved on meanwhile, its state is newer than ours.
        if (Game.gameState == GameState.None)
            Game.gameState = cachedState;
    }

    public void OnReset()
    {
        Enabled = btnReset.Interactable = false;
        GamePlayIdleController.ResetLevel();
    }

    protected override void Update()
    {
        if (!Input.KeyDown(Key.Escape))
            return;

        GameDataManager.GetInstance().canDissmissPopup = false;
        OnHide();
    }
}
