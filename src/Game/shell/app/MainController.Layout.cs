/*
 * Builds the two templates that MainController instantiates by name: its own canvas and the
 * waiting overlay that ShowPopupLoading toggles.
 */
namespace Roadhold.Shell;

public sealed partial class MainController
{
    private const string OverlayTemplate = "LoadingOverlay";

    [Template(nameof(MainController))]
    private static Node Build()
    {
        var app = new MainController();
        // The claim popup is parented to this stack, and CloseCurrentPopup deactivates its first
        // active child.
        return Kit.Canvas(CanvasOrder.Claim, Kit.Stack().As(out app._parent)).AsRootOf(app).Node;
    }

    [Template(OverlayTemplate)]
    private static Node BuildOverlay() => Kit.Canvas(
        CanvasOrder.Overlay,
        Kit.Backdrop(),
        CoverSceneController.Wheel(168).At(0, 60),
        Kit.Heading("loading").Size(600, 70).At(0, -80)).Named(OverlayTemplate).Node;
}
