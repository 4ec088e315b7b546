namespace Roadhold.Home;

/// <summary>Teaches one control of the battle HUD, which stays switched off until the hand comes to it.</summary>
public abstract class TutorialActive(TutorialConfig config, Button btnActive) : TutorialBase(config)
{
    private bool holdsButton;

    public override void OnShow()
    {
        HoldButton(true);
        if (IsTrigger(TutorialTrigger.StartUI))
            Show();
        else
            StartRoutine(OnceFighting(Show));
    }

    public void OnActive() => Finish();

    public override void OnTutorialDone()
    {
        base.OnTutorialDone();
        if (holdsButton)
            HoldButton(false);
    }

    private void Show()
    {
        // An item's button goes when its stock is used up, which shows that the player knows it.
        if (!btnActive.IsRunning)
        {
            Finish();
            return;
        }

        OpenOverlay();
        SlowTime();
        HoldButton(false);
        PointAt(btnActive, OnActive);
    }

    private void HoldButton(bool hold) => (holdsButton, btnActive.Interactable) = (hold, !hold);
}
