namespace Roadhold.Engine;

/// <summary>Where the pointer is, where it went down and how far it moved in this frame, all on the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A component that answers the pointer over its node's rectangle, and over children that do not answer it themselves.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Ends every press, wherever the pointer is by then, also one that a scroll view takes over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A component that is dragged, also by a press that began on one of its children.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Returning false offers a drag that starts in this direction to the handlers further up.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A component that answers the wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
