namespace Roadhold.Home;

/// <summary>Announces a mode that has opened and, if the player wants to try it, leads to its card on the Fight page.</summary>
public abstract class TutUnlockMode(TutorialConfig config, GameMode mode) : TutorialBase(config)
{
    public GameMode gamemode => mode;

    public abstract string GetModeName();

    public abstract string GetModeDescription();

    public override void OnShow()
    {
        ClearScreen();
        PopupManager.CreateNewInstance<PopupNewModeUI>()?.Setup(gamemode, Config.modeIcon, GetModeName(), GetModeDescription());
    }

    public void ShowModeTutorial() => OpenOverlay();

    public void OnFocusNewMode(Button tabFight) => Listen(tabFight, OnClickTabFight);

    public void OnClickTabFight()
    {
        HideFocus();
        StartRoutine(WaitForFightPopup());
    }

    protected abstract void PointAtMode(PopupSystemsHomeFight page);

    private IEnumerator<Wait> WaitForFightPopup()
    {
        PopupSystemsHomeFight? page;
        while ((page = PopupManager.Instance.FindPopup<PopupSystemsHomeFight>(activeOnly: true)) is null)
            yield return Wait.Frame;
        PointAtMode(page);
    }
}
