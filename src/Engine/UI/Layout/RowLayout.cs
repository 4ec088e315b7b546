/*
 * Splits a row's width among its children. Leftover takes the gaps and the widths of children
 * without a share from the row, and SlotWidth divides what remains by share. ContentHeight and
 * Arrange both go through these two, but only Arrange applies Squeeze.
 */
namespace Roadhold.Engine;

/// <summary>Children side by side, from the left. Those without a width share what the others leave.</summary>
public sealed class RowLayout : Layout
{
    private protected override float ContentWidth(List<UiRect> children)
    {
        var width = Gaps(children.Count);
        foreach (var child in children)
        {
            width += child.OuterWidth();
        }

        return width;
    }

    private protected override float ContentHeight(List<UiRect> children, float width)
    {
        var (spare, shares) = Leftover(children, width);
        var height = 0f;
        foreach (var child in children)
        {
            height = MathF.Max(height, child.OuterHeight(SlotWidth(child, spare, shares)));
        }

        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        var (spare, shares) = Leftover(children, area.Width);
        var squeeze = Squeeze(children, spare);
        // Justify moves the row only if no child shares or shrinks, because otherwise no room is
        // left over.
        var x = area.X + (shares > 0 || squeeze < 1 ? 0 : spare * Justify);
        foreach (var child in children)
        {
            var width = SlotWidth(child, spare, shares) * (Yields(child) ? squeeze : 1);
            child.Place(area with { X = x, Width = width });
            x += width + Spacing;
        }
    }

    /// <summary>
    /// Flex comes first, then an own width, which takes no share; a child with neither counts as 1.
    /// </summary>
    private static float Share(UiRect child) => child.Flex > 0 ? child.Flex : child.HasOwnWidth ? 0 : 1;

    private static bool Yields(UiRect child) => child.Width is null && Share(child) == 0;

    /// <summary>
    /// With 400 spare, Flex 1 and Flex 3 get 100 and 300, margins included. A child with a share
    /// makes shares positive, so the division holds.
    /// </summary>
    private static float SlotWidth(UiRect child, float spare, float shares) =>
        Share(child) > 0 ? MathF.Max(0, spare) * Share(child) / shares : child.OuterWidth();

    // In a row that is too narrow the fitted children give way, so that their text shrinks instead of sticking out.
    private static float Squeeze(List<UiRect> children, float spare)
    {
        var yielding = 0f;
        foreach (var child in children)
        {
            yielding += spare < 0 && Yields(child) ? child.OuterWidth() : 0;
        }

        // Without spacing, fitted children of 100 and 300 in a row of 300 give 1 - 100 / 400 =
        // 0.75, so 75 and 225.
        return yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
    }

    private (float Spare, float Shares) Leftover(List<UiRect> children, float width)
    {
        var (spare, shares) = (width - Gaps(children.Count), 0f);
        foreach (var child in children)
        {
            shares += Share(child);
            spare -= Share(child) > 0 ? 0 : child.OuterWidth();
        }

        return (spare, shares);
    }
}
