namespace Roadhold.Home;

/// <summary>The Fight page: a card for each way to play, over the dimmed battlefield.</summary>
public sealed partial class PopupSystemsHomeFight : SingletonPopup<PopupSystemsHomeFight>
{
    public Button buttonRush = null!;
    public Button buttonEndless = null!;

    private readonly TabFightController modes = new();

    public void BossHuntAction()
    {
        // A switch that is waiting may have been paid for with a ticket.
        if (!modes.IsSwitching)
            MainController.GetInstance().goToScecen(HuntField.SceneName);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(SaveStats());
    }

    private static IEnumerator<Wait> SaveStats()
    {
        yield return Wait.FixedStep;
        PlayerManager.GetInstance().SaveGameStats();
    }
}
