namespace Roadhold.Engine;

/// <summary>Shows a part of its content, which is moved by drag, by wheel and by the momentum of a flick.</summary>
public sealed class ScrollView(bool horizontal = false) : Widget, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 150;
    private const float Friction = 4;
    private const float RestingSpeed = 10;
    private const float VelocitySmoothing = 0.5f;

    private float velocity;
    private float lastDistance;
    private bool dragging;

    public event Action? Scrolled;

    /// <summary>The child that moves. Give it a layout, or a size.</summary>
    public UiRect Content { get; private set; } = null!;

    /// <summary>How far the view is from the start of the content (its top or left), in design pixels.</summary>
    public float Distance
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, MaxDistance);
            if (clamped != field)
            {
                field = clamped;
                Content.Offset = Forward * clamped;
                Safely.Invoke(Scrolled);
            }
        }
    }

    /// <summary>The place from 0 at the start to 1 at the end. Setting it stops a flick.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, MaxDistance, Distance);
        set => JumpTo(value * MaxDistance);
    }

    public float MaxDistance => MathF.Max(0, Vector2.Dot(Content.Size - Box.Size, Vector2.Abs(Forward)));

    /// <summary>The way in which the content moves as the distance grows.</summary>
    private Vector2 Forward => horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Sets the distance and stops a flick.</summary>
    public void JumpTo(float distance) => (velocity, Distance) = (0, distance);

    /// <summary>Brings a node of the content as near to the middle of the view as it can get.</summary>
    public void ScrollTo(Node node)
    {
        var centre = Box.Bounds.Center;
        JumpTo(Distance + Vector2.Dot(centre - Node.ToLocal(node.Position), Forward));
    }

    /// <summary>The distance at which a part of the content is at the start of the view, or as near to it as it can get.</summary>
    public float DistanceOf(UiRect part)
    {
        var (whole, bounds) = (Content.Bounds, part.Bounds);
        var corner = Content.Node.ToLocal(part.Node.ToWorld(new Vector2(bounds.Min.X, bounds.Max.Y)));
        return Math.Clamp(horizontal ? corner.X - whole.Min.X : whole.Max.Y - corner.Y, 0, MaxDistance);
    }

    public bool AcceptsDrag(Vector2 direction) =>
        MaxDistance > 0 && (MathF.Abs(direction.X) > MathF.Abs(direction.Y) == horizontal
            || Node.Parent?.GetInParent<ScrollView>() is null);

    public void OnPointerDown(PointerEvent pointer) => velocity = 0;

    public void OnBeginDrag(PointerEvent pointer) => (dragging, velocity, lastDistance) = (true, 0, Distance);

    public void OnDrag(PointerEvent pointer) =>
        Distance += Vector2.Dot(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta), Forward);

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    // The wheel gives a push that friction turns into exactly one step for each notch.
    public void OnWheel(float notches) => velocity = (velocity * notches > 0 ? 0 : velocity) - notches * PixelsPerNotch * Friction;

    protected override void OnAttach()
    {
        base.OnAttach();
        Box.Clips = true;
        Content = Node.Child("content").Add(new UiRect { Anchor = horizontal ? Anchor.Left : Anchor.Top, Overflows = true });
    }

    protected override void OnDisable() => (dragging, velocity) = (false, 0);

    protected override void Update()
    {
        if (dragging && Time.RealDelta > 0)
        {
            velocity = float.Lerp(velocity, (Distance - lastDistance) / Time.RealDelta, VelocitySmoothing);
            lastDistance = Distance;
            return;
        }

        var decay = MathF.Exp(-Friction * Time.RealDelta);
        var wanted = Distance + velocity * (1 - decay) / Friction;
        Distance = wanted;
        velocity = Distance == wanted && MathF.Abs(velocity) > RestingSpeed ? velocity * decay : 0;
    }
}
