/*
 * Builds the persistent popup canvas, with a hidden backdrop beneath the popups.
 */
namespace Roadhold.Shell;

public sealed partial class PopupManager
{
    [Template(nameof(PopupManager))]
    private static Node Build()
    {
        var manager = new PopupManager();
        manager.parent = Kit.Stack(Kit.Backdrop().Hidden().As(out manager.transparent)).Named("popups").Node;
        manager.canvas = Kit.Canvas(CanvasOrder.Popups, manager.parent);
        // The manager joins last because its Awake reads canvas.Order.
        return manager.canvas.AsRootOf(manager).Node;
    }
}
