namespace Roadhold.Engine;

/// <summary>A widget that is pressed: it swells under the pointer, sinks while held and can be switched off.</summary>
public abstract class Control : Widget, IPointerHandler
{
    private const float SettleSeconds = 0.08f;

    // Pixels by which the longer side changes, so that a wide row moves no more than a small button.
    private const float HoverGrowth = 8;
    private const float PressGrowth = -14;

    private bool hovered;
    private Tween? settling;

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    /// <summary>When false the control still blocks the pointer, but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Switch it off for a control that must not move, such as a backdrop.</summary>
    public bool Animates { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does, unless the control is switched off.</summary>
    public void Click()
    {
        if (Interactable)
        {
            OnClicked();
            Safely.Invoke(Clicked);
        }
    }

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => SetHovered(true);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => SetHovered(false);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected virtual void OnClicked() { }

    protected virtual void ShowState()
    {
        if (Box is null)
        {
            return;
        }

        var growth = !Animates || !Interactable || !hovered ? 0 : IsPressed ? PressGrowth : HoverGrowth;
        var scale = 1 + growth / MathF.Max(1, MathF.Max(Box.Area.Width, Box.Area.Height));
        settling?.Kill();
        if (!IsRunning)
        {
            Box.DrawScale = 1;
        }
        else if (scale != Box.DrawScale)
        {
            Settle(scale);
        }
    }

    protected override void OnDisable()
    {
        SetHovered(false);
        SetPressed(false);
    }

    private void Settle(float scale) =>
        settling = Tween.Value(this, Box.DrawScale, scale, SettleSeconds, value => Box.DrawScale = value).RealTime();

    private void SetHovered(bool value)
    {
        hovered = value;
        ShowState();
    }

    private void SetPressed(bool value)
    {
        if (IsPressed != value)
        {
            IsPressed = value;
            hovered |= value;
            ShowState();
            Safely.Invoke(value ? Pressed : Released);
        }
    }
}
