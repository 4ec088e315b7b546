/*
 * Builds the alert as a toast, an icon beside the label that ShowAlert fills, under a root with
 * its own canvas at the Alert order.
 */
namespace Roadhold.Shell;

public sealed partial class PopupSystemsAlert
{
    [Template(TemplatePath)]
    private static Node Build()
    {
        var alert = new PopupSystemsAlert();
        var toast = Kit.Raised().Width(920).FitHeight().At(0, 280)
            .Row(Kit.Icon(Icons.Info), Kit.Paragraph().Font(38).Left().As(out alert.lblContent)).Pad(36).Gap(Kit.Padding);
        var root = Popup.Custom(alert, toast, backdrop: false);
        return root.Add(new Canvas { Order = CanvasOrder.Alert }).Node;
    }
}
