/*
 * Collects the children that take part in a layout and leaves the sums to subclasses. Measuring
 * passes them to ContentWidth or ContentHeight and adds the padding, while Arrange passes them on
 * with the padded area. Both call Items first, which refills one list per layout.
 */
namespace Roadhold.Engine;

/// <summary>Gives each active child that does not float a slot in its node's rectangle.</summary>
public abstract class Layout : Widget, IContentSize
{
    /// <summary>
    /// Refilled by each call to Items, so a subclass must not keep the list beyond its call.
    /// </summary>
    private readonly List<UiRect> items = [];

    public Insets Padding
    {
        get;
        set
        {
            // Reaches the ancestors as well, whose sizes may rest on this one.
            field = value;
            Node?.Get<UiRect>()?.Invalidate();
        }
    }

    public float Spacing
    {
        get;
        set
        {
            field = value;
            Node?.Get<UiRect>()?.Invalidate();
        }
    }

    /// <summary>Where the children gather when they leave room over: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; }

    public float MeasureWidth() => ContentWidth(Items()) + Padding.Horizontal;

    public float MeasureHeight(float width) => ContentHeight(Items(), width - Padding.Horizontal) + Padding.Vertical;

    internal void Arrange(Rect area) => Arrange(Items(), Padding.Shrink(area));

    private protected abstract float ContentWidth(List<UiRect> children);

    private protected abstract float ContentHeight(List<UiRect> children, float width);

    private protected abstract void Arrange(List<UiRect> children, Rect area);

    /// <summary>
    /// Three children at Spacing 10 have gaps of 20; no children give 0, not -10.
    /// </summary>
    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    private protected static float Widest(List<UiRect> children)
    {
        var widest = 0f;
        foreach (var child in children)
        {
            widest = MathF.Max(widest, child.OuterWidth());
        }

        return widest;
    }

    private List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].ActiveSelf && Node.Children[i].Get<UiRect>() is { Floats: false } box)
            {
                items.Add(box);
            }
        }

        return items;
    }
}
