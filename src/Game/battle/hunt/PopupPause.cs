/*
 * Stops game time for as long as the popup is enabled: OnEnable sets a zero time factor under this
 * popup's own key and OnDisable clears it. Continue closes the popup, while replay and home do the
 * same and then load a scene.
 */
namespace Roadhold.Battle;

/// <summary>Holds the boss hunt while it is open, and offers the sound and frame-rate switches and the ways out.</summary>
public sealed class PopupPause : SingletonPopup<PopupPause>
{
    private const float ButtonHeight = 130;

    private readonly PlaySwitches switches = new();

    public void OnContinue()
    {
        Time.Scale = 1;
        ClosePopup();
    }

    /// <summary>
    /// Loads the hunt's own scene again, which builds the field, line-up and controllers anew.
    /// </summary>
    public void OnReplay() => LeaveFor(HuntField.SceneName);

    public void OnGoHome() => LeaveFor(GameConstant.HomeSceneCampaign);

    protected override void OnEnable()
    {
        base.OnEnable();
        switches.Refresh();
        // OnDisable has to clear with the same key, or time would stay stopped.
        Time.SetFactor(this, 0);
    }

    protected override void OnDisable() => Time.ClearFactor(this);

    [Template(PopupManager.Folder + nameof(PopupPause))]
    private static Node Build()
    {
        var popup = new PopupPause();
        return Popup.Window(
            popup,
            "pause_title",
            popup.switches.Rows(),
            Kit.Row(
                Kit.Button("pause_home", Tone.Purple, Icons.Home).Wide().OnClick(popup.OnGoHome).Named("btnHome"),
                Kit.Button("pause_replay", Tone.Blue, Icons.Refresh).Wide().OnClick(popup.OnReplay).Named("btnReplay")).Gap(Kit.Padding),
            Kit.Button("pause_continue", Tone.Green, Icons.Play).Wide().Height(ButtonHeight)
                .OnClick(popup.OnContinue).Named("btnContinue"));
    }

    private void LeaveFor(string scene)
    {
        // Resumes first, so the scale is back at 1 before the next scene is requested.
        OnContinue();
        MainController.GetInstance().goToScecen(scene);
    }
}
