namespace Roadhold.Engine;

/// <summary>
/// The root of a piece of interface: lays out and draws everything below it in tree order. Canvases, also one inside another, are
/// sorted by <see cref="Renderer.Order"/>.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>A canvas over the whole screen.</summary>
    public Canvas() => Layer = DrawLayer.Interface;

    public UiRect Box { get; private set; } = null!;

    public override bool DrawsChildren => true;

    public bool IsOnScreen => Layer == DrawLayer.Interface;

    /// <summary>
    /// A canvas that is seen through the camera. It scales its node, so that its children still measure in design pixels.
    /// </summary>
    public static Canvas InWorld(DrawLayer? layer = DrawLayer.Overlay) => new() { Layer = layer };

    public override void Draw(DrawList list)
    {
        Box.UpdateLayout();
        DrawTree(Node, list);
    }

    /// <summary>The frontmost node under a point of the screen that stops the pointer.</summary>
    internal Node? HitTest(Vector2 screenPoint)
    {
        Box.UpdateLayout();
        return HitTest(Node, IsOnScreen ? screenPoint : Camera.Main?.ScreenToWorld(screenPoint) ?? screenPoint);
    }

    protected override void OnAttach()
    {
        Box = Node.GetOrAdd<UiRect>();
        if (!IsOnScreen)
        {
            Node.LocalScale = new Vector2(1 / Screen.PixelsPerUnit);
        }
    }

    protected override void OnEnable()
    {
        if (IsOnScreen && Node.Parent?.GetInParent<UiRect>() is null)
        {
            Node.Position = Screen.Size * Box.Pivot;
        }

        Ui.System.Canvases.Add(this);
    }

    protected override void OnDisable() => Ui.System.Canvases.Remove(this);

    private static bool BelongsHere(Node child) => child.ActiveSelf && child.Get<Canvas>() is null;

    private static void DrawTree(Node node, DrawList list)
    {
        var (tint, clip, view) = (list.Tint, list.Clip, list.View);
        var box = node.Get<UiRect>();
        list.Tint *= node.Get<UiGroup>()?.Tint ?? Color.White;
        if (box is { DrawScale: not 1 })
        {
            list.View = Matrix3x2.CreateScale(box.DrawScale, node.ToWorld(box.Area.Center)) * view;
        }

        DrawOwn(node, list);
        if (box is { Clips: true })
        {
            list.Clip = clip.Intersect(box.Area.Transform(node.LocalToWorld * list.View));
        }

        for (var i = 0; list.Tint.A > 0 && i < node.Children.Count; i++)
        {
            if (BelongsHere(node.Children[i]))
            {
                DrawTree(node.Children[i], list);
            }
        }

        (list.Tint, list.Clip, list.View) = (tint, clip, view);
    }

    private static void DrawOwn(Node node, DrawList list)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer and not Canvas)
            {
                renderer.Draw(list);
            }
        }
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        var box = node.Get<UiRect>();
        var inside = box is not null && Matrix3x2.Invert(node.LocalToWorld, out var toLocal)
            && box.Area.Contains(Vector2.Transform(point, toLocal));
        if (node.Get<UiGroup>() is { BlocksPointer: false } || (box is { Clips: true } && !inside))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsHere(node.Children[i]) && HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && (box!.BlocksPointer || PointerRouter.HasHandler<IPointerHandler>(node)) ? node : null;
    }
}
