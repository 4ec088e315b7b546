/*
 * Turns pointer positions into a number between Min and Max and shows it on an optional bar and
 * knob. Value, both bounds and attaching all go through SetSilently, which limits the number and
 * moves the visuals. Only the Value setter raises Changed, so moving a bound can alter the value
 * without an event.
 */
namespace Roadhold.Engine;

/// <summary>A value in a range, shown as a bar and set by pressing or dragging along it.</summary>
public sealed class Slider : Widget, IDragHandler
{
    private float value;

    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = 1;

    /// <summary>Held to the range. A change raises <see cref="Changed"/>, also when it comes from code.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (before != this.value)
            {
                Safely.Invoke(Changed, this.value);
            }
        }
    }

    public bool WholeNumbers { get; set; }
    public Image? Bar { get; init; }
    public UiRect? Knob { get; init; }

    public void SetSilently(float newValue)
    {
        // Min is applied last and wins while the bounds are crossed: Min set to 5 while Max is
        // still 1 gives 5, and raising Max to 10 keeps it.
        value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(newValue) : newValue));
        var share = Maths.InverseLerp(Min, Max, value);
        Bar?.Fill = share;
        Knob?.Anchor = Anchor.Center with { X = share };
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Box.Bounds;
        // The track loses half a knob at each end: 200 wide with a 20 wide knob, it runs from 10
        // to 190.
        var knobReach = (Knob?.Size.X ?? 0) / 2;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.X + knobReach, track.Right - knobReach, Node.ToLocal(pointer.Position).X));
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        // Bar and Knob may have been assigned after the value, so they are brought in line here.
        SetSilently(value);
    }
}
