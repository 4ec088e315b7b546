namespace Roadhold.Battle;

/// <summary>Holds the battle's canvases and the HUD objects that other parts of the game reach for.</summary>
public sealed partial class IngameUIManager : SingletonClass<IngameUIManager>
{
    private const float HudDelay = 1;

    public Canvas gameCanvas = null!;
    public Canvas startCanvas = null!;
    public IngameUI uiInGame = null!;
    public StartUI uiInStart = null!;
    public AutoController autoController = null!;

    private Canvas panelCanvas = null!;
    private bool isStart;

    /// <summary>The manager of the battlefield, for code that only ever runs inside one.</summary>
    public static IngameUIManager Current => Instance ?? throw new InvalidOperationException("No battle HUD is loaded.");

    public void OnShowMode(bool isShow) => gameCanvas.Enabled = startCanvas.Enabled = panelCanvas.Enabled = isShow;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void StartGame()
    {
        if (isStart)
            return;

        isStart = true;
        GameManager.Current.StartGame();
        this.DelayReal(HudDelay, () => gameCanvas.Node.SetActive(true));
    }

    // Also where the panel stays hidden, or the idle mode's switches would hold in the campaign with no way to change them.
    protected override void Awake()
    {
        autoController.Init();
        autoController.OnUpdate();
    }
}
