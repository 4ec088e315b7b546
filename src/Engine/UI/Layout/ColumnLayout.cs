/*
 * Stacks children from the top edge down, with Y growing upward. Arrange first finds the height
 * left by gaps and fixed children, then divides it among those with a share.
 */
namespace Roadhold.Engine;

/// <summary>Children one below another. Text and layouts are as high as their content; others without a height share the rest.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override float ContentWidth(List<UiRect> children) => Widest(children);

    private protected override float ContentHeight(List<UiRect> children, float width)
    {
        var height = Gaps(children.Count);
        foreach (var child in children)
        {
            height += child.OuterHeight(width);
        }

        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        var (spare, shares) = (area.Height - Gaps(children.Count), 0f);
        foreach (var child in children)
        {
            shares += Share(child);
            spare -= Share(child) > 0 ? 0 : child.OuterHeight(area.Width);
        }

        // Justify counts only when no child takes the spare height: 40 spare at 0.5 starts the
        // column 20 lower.
        var top = area.Top - (shares > 0 ? 0 : spare * Justify);
        foreach (var child in children)
        {
            // With 60 spare, shares of 1 and 2 give 20 and 40; a negative spare gives 0.
            var height = Share(child) > 0 ? MathF.Max(0, spare) * Share(child) / shares : child.OuterHeight(area.Width);
            child.Place(area with { Y = top - height, Height = height });
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A positive Flex wins even over an own height or content.
    /// </summary>
    private static float Share(UiRect child) => child.Flex > 0 ? child.Flex : child.HasOwnHeight || child.Content is not null ? 0 : 1;
}
