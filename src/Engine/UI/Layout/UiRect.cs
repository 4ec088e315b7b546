namespace Roadhold.Engine;

/// <summary>
/// A node's rectangle, in design pixels. It is placed in a slot: its parent's rectangle, or the cell that the parent's layout
/// gives it. Along an axis without a size it fills the slot; otherwise it sits where its anchor says.
/// </summary>
public sealed partial class UiRect : Component
{
    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>Takes the width of its text or layout.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>Which part of the slot it keeps to. Text and layouts that keep to an edge fit their content along that axis.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = Engine.Anchor.Center;

    /// <summary>The point that sits on the node, and so the centre of scaling and turning.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Engine.Anchor.Center;

    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Is placed in the parent's whole rectangle, outside the parent's layout.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Keeps the pointer from what lies behind. Controls do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Hides what the children draw outside this rectangle, and keeps the pointer from it.</summary>
    public bool Clips { get; set; }

    /// <summary>Scales the picture alone, so that a pressed button keeps its hit area and its own scale tweens.</summary>
    public float DrawScale { get; set; } = 1;

    /// <summary>The distance from its anchored place. Moving the node changes it, and it is kept when the layout changes.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition - home;
        set => Node.LocalPosition = home + value;
    }

    /// <summary>The size after layout. Setting it fixes the width and the height.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle around the node, after layout.</summary>
    public Rect Bounds
    {
        get
        {
            UpdateLayout();
            return Area;
        }
    }

    /// <summary>The upright bounds on the screen, or in the world for a world canvas.</summary>
    public Rect WorldBounds => Bounds.Transform(Node.LocalToWorld);

    /// <summary>Lets a fitted width exceed the slot, as the content of a scroll view does.</summary>
    internal bool Overflows { get; init; }

    /// <summary>The rectangle as last laid out.</summary>
    internal Rect Area => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    public Tween OffsetTo(Vector2 offset, float duration) => Tween.To(this, () => Offset, value => Offset = value, offset, duration);

    protected override void OnAttach() => Node.ChildrenChanged += Invalidate;

    protected override void OnEnable() => Invalidate();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }
}
