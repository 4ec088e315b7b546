/*
 * Finds the node under a point by asking the canvases and keeping the hit of the frontmost.
 * On-screen canvases come before others, then the higher Order wins, then the later place in the
 * node tree.
 */
namespace Roadhold.Engine;

/// <summary>Knows the running canvases: routes the pointer to them and lays them out once a frame.</summary>
internal sealed class UiSystem : EngineSystem
{
    private readonly PointerRouter pointer = new();

    public UiSystem() =>
        Localization.LanguageChanged += () => Scenes.FindAll<Label>(includeInactive: true).ForEach(label => label.FollowLanguage());

    public List<Canvas> Canvases { get; } = [];

    public Node? HitTest(Vector2 screenPoint)
    {
        (Canvas? Canvas, Node? Node) front = default;
        foreach (var canvas in Canvases)
        {
            // A canvas behind the current hit is not tested, and one in front without a hit blocks
            // nothing.
            if ((front.Canvas is null || IsInFront(canvas, front.Canvas)) && canvas.HitTest(screenPoint) is { } hit)
            {
                front = (canvas, hit);
            }
        }

        return front.Node;
    }

    protected internal override void BeginFrame() => pointer.Route();

    protected internal override void LateUpdate()
    {
        foreach (var canvas in Canvases)
        {
            canvas.Box.UpdateLayout();
        }
    }

    private static bool IsInFront(Canvas a, Canvas b)
    {
        var order = (a.IsOnScreen, a.Order).CompareTo((b.IsOnScreen, b.Order));
        return order != 0 ? order > 0 : ComesLater(a.Node, b.Node);
    }

    private static bool ComesLater(Node a, Node b)
    {
        // A canvas nested in another counts as in front of it.
        if (a.IsInside(b) || b.IsInside(a))
        {
            return a.IsInside(b);
        }

        // Climb from both nodes to the two siblings under their nearest common ancestor, which
        // must exist, and compare those.
        while (!b.IsInside(a.Parent!))
        {
            a = a.Parent!;
        }

        while (b.Parent != a.Parent)
        {
            b = b.Parent!;
        }

        return a.SiblingIndex > b.SiblingIndex;
    }
}
