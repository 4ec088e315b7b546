namespace Roadhold.Shell;

/// <summary>The base of the controllers that run a whole scene.</summary>
public abstract class BaseGameController : Component
{
    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public void GotoScene(string sceneName)
    {
        Time.Scale = 1;
        MainController.GetInstance().goToScecen(sceneName);
    }

    public void ShowPopupMoney() => PopupManager.CreateNewInstance<PopupSystemsMoneyNew>();
}
