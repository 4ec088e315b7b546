namespace Roadhold.Engine;

/// <summary>Questions about the interface as a whole.</summary>
public static class Ui
{
    public static bool IsPointerOverInterface => HitTest(Input.PointerPosition) is not null;

    internal static UiSystem System => Runtime.Current.Get<UiSystem>();

    /// <summary>The node that a press at this point of the screen would land on.</summary>
    public static Node? HitTest(Vector2 screenPoint) => System.HitTest(screenPoint);

    /// <summary>The part of the screen in which the node's rectangle shows; null when it is inactive, faded out or clipped away.</summary>
    public static Rect? VisibleArea(Node node)
    {
        if (!node.ActiveInHierarchy || node.GetInParent<Canvas>() is not { IsRunning: true } canvas
            || node.GetInParent<UiRect>() is not { } box)
        {
            return null;
        }

        var area = box.WorldBounds;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Alpha: <= 0 })
            {
                return null;
            }

            area = above.Get<UiRect>() is { Clips: true } clip ? area.Intersect(clip.WorldBounds) : area;
        }

        if (!canvas.IsOnScreen && Camera.Main is { } camera)
        {
            area = Rect.FromCorners(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
        }

        area = area.Intersect(Screen.Bounds);
        return area is { Width: > 0, Height: > 0 } ? area : null;
    }
}
