/*
 * Builds the black battery-saver screen, whose button hides the popup again, and adds a camera of
 * its own to the popup's root. OnEnable and OnDisable swap that camera with the main one.
 */
namespace Roadhold.Home;

public sealed partial class PopupSaveBatteryUI
{
    [Template(PopupManager.Folder + nameof(PopupSaveBatteryUI))]
    private static Node Build()
    {
        var popup = new PopupSaveBatteryUI();
        var screen = Kit.Solid(Color.Black).Blocking().Column(
            Kit.Icon(Icons.Energy, 220).Tint(Palette.Disabled).Carry(new Pulse(0.04f, 0.25f)),
            Kit.Title("battery_title").Tint(Palette.Disabled),
            Kit.Paragraph("battery_hint").Tint(Palette.Disabled),
            Kit.Spacer(Kit.ButtonHeight),
            Kit.Button("battery_stop", Tone.Purple).Width(520).OnClick(popup.DisablePopup).Named("btnWake"))
            .Gap(Kit.Padding).Pad(120).Centered();
        var root = Popup.Custom(popup, screen, PopupController.PoopupType.PopupFullScene, backdrop: false);
        // Starts disabled, because OnEnable must first copy the main camera's position and size.
        popup.saveBatteryCam = root.Child(nameof(saveBatteryCam)).Add(new Camera { Enabled = false });
        return root;
    }
}
