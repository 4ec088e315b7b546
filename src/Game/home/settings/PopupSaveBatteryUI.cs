namespace Roadhold.Home;

/// <summary>Blanks the screen and silences the game, which plays on behind it.</summary>
public sealed partial class PopupSaveBatteryUI : SingletonPopup<PopupSaveBatteryUI>
{
    private Camera saveBatteryCam = null!;
    private Camera? mainCamera;

    public void DisablePopup() => popupController.HidePopup();

    protected override void OnEnable()
    {
        base.OnEnable();
        Audio.MasterVolume = 0;
        mainCamera = Camera.Main;
        if (mainCamera == null)
            return;

        // The fight asks the camera what is on screen, so the stand-in has to see the same.
        saveBatteryCam.Position = mainCamera.Position;
        saveBatteryCam.Size = mainCamera.Size;
        mainCamera.Enabled = false;
        saveBatteryCam.Enabled = true;
    }

    protected override void OnDisable()
    {
        Audio.MasterVolume = 1;
        saveBatteryCam.Enabled = false;
        mainCamera.OrNull()?.Enabled = true;
    }
}
