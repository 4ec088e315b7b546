/*
 * Builds the confirm popup's node tree and hands its labels and no button to the private fields
 * that ShowPopupConfirm fills.
 */
namespace Roadhold.Shell;

public sealed partial class PopupConfirm
{
    [Template(PopupManager.Folder + nameof(PopupConfirm))]
    private static Node Build()
    {
        var popup = new PopupConfirm();
        popup.lblTitle = Kit.Title();
        // Both buttons bind to methods that read the stored callbacks on click, so callbacks set
        // after the build still run.
        return Popup.Window(
            popup,
            popup.lblTitle,
            Kit.Paragraph().Font(40).Margin(0, Kit.Padding).As(out popup.lblContent),
            Kit.Row(
                Kit.Button(Tone.Purple, Kit.ButtonText().As(out popup.lblbtnNo)).OnClick(popup.NoAction).As(out popup.btnNo),
                Kit.Button(Tone.Green, Kit.ButtonText().As(out popup.lblBtnYes)).OnClick(popup.YesAction).Named("btnYes"))
                .Gap(Kit.Padding).Centered());
    }
}
