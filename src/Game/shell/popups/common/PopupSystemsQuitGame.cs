/*
 * Builds a window that asks whether to quit: btnQuit ends the run through the alert class's static
 * QuitGameAction, while btnStay only closes this popup.
 */
namespace Roadhold.Shell;

/// <summary>The question at the end of the back-key chain.</summary>
public sealed class PopupSystemsQuitGame : SingletonPopup<PopupSystemsQuitGame>
{
    [Template(PopupManager.Folder + nameof(PopupSystemsQuitGame))]
    private static Node Build()
    {
        // The instance must exist before the window is built, because btnStay binds to its
        // ClosePopup.
        var popup = new PopupSystemsQuitGame();
        return Popup.Window(
            popup,
            "quit_title",
            Kit.Picture("splash/horde/grinner").Height(300),
            Kit.Paragraph("quit_question").Font(40),
            Kit.Row(
                Kit.Button("quit_yes", Tone.Red).OnClick(PopupSystemsAlert.QuitGameAction).Named("btnQuit"),
                Kit.Button("quit_no").OnClick(popup.ClosePopup).Named("btnStay")).Gap(Kit.Padding).Centered());
    }
}
