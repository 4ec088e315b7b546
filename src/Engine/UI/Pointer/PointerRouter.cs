/*
 * Route stores the pointer's new state, looks up the node under it and drives Hover, Drag and
 * Release. Nearest climbs from that node to the one that should answer, and Send delivers an event
 * to its running components. The pressed, dragged and dragOrigin fields carry a press from one
 * call to the next, until Release clears them. Once a press travels past the threshold and a
 * handler accepts it, it is a drag and ends without a click.
 */
namespace Roadhold.Engine;

/// <summary>Turns the pointer's state into hover, press, click, drag and wheel events.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    // What lies under a resting pointer seldom changes, so it is looked up only now and then.
    private const int FramesBetweenHoverChecks = 10;

    private PointerEvent pointer;
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;
    /// <summary>
    /// Set from the press until a drag is first offered, so that a press makes that offer only
    /// once.
    /// </summary>
    private Node? dragOrigin;

    public static bool HasHandler<T>(Node node) where T : IPointerHandler
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    public void Route()
    {
        var position = Input.PointerPosition;
        pointer = new PointerEvent(position, Input.PointerDown ? position : pointer.PressPosition, position - pointer.Position);
        var acts = pointer.Delta != Vector2.Zero || Input.PointerDown || Input.PointerUp || Input.Wheel != 0;
        if (!acts && Time.Frame % FramesBetweenHoverChecks != 0)
        {
            return;
        }

        var hit = Screen.Bounds.Contains(position) ? Ui.HitTest(position) : null;
        var target = Nearest<IPointerHandler>(hit);
        // A running drag hovers over nothing, so the node that was hovered gets its exit event.
        Hover(dragged is null ? target : null);
        if (Input.PointerDown)
        {
            (pressed, dragOrigin) = (target, target);
            Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
        }
        else if (pointer.Delta != Vector2.Zero)
        {
            Drag();
        }

        if (Input.PointerUp)
        {
            Release(target);
        }

        if (Input.Wheel != 0)
        {
            // Searches again from hit, as the nearest pointer handler may not answer the wheel.
            Send<IWheelHandler>(Nearest<IWheelHandler>(hit), static (handler, _) => handler.OnWheel(Input.Wheel));
        }
    }

    private static Node? Nearest<T>(Node? hit) where T : IPointerHandler
    {
        Node? nearest = null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { Interactable: false })
            {
                // A group that is not interactable rules out its own handlers and those found
                // below it, so the walk must go on to the root. With such a group inside a scroll
                // view, the scroll view answers.
                nearest = null;
            }
            else if (nearest is null && HasHandler<T>(node))
            {
                nearest = node;
            }
        }

        return nearest;
    }

    private void Hover(Node? target)
    {
        if (target != hovered)
        {
            Send<IPointerHandler>(hovered, static (handler, e) => handler.OnPointerExit(e));
            hovered = target;
            Send<IPointerHandler>(hovered, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Drag()
    {
        var travel = pointer.Position - pointer.PressPosition;
        // A travel of (12, 16) has length 20 and starts a drag; a length of exactly 16 does not.
        if (dragOrigin is not null && travel.Length() > DragThreshold)
        {
            BeginDrag(travel);
        }

        Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
    }

    private void BeginDrag(Vector2 travel)
    {
        dragged = Nearest<IDragHandler>(dragOrigin);
        dragOrigin = null;
        // The climb goes on above each handler that refuses. If none accepts, pressed stays set
        // and the release can still click.
        while (dragged is not null && !dragged.Require<IDragHandler>().AcceptsDrag(travel))
        {
            dragged = Nearest<IDragHandler>(dragged.Parent);
        }

        if (dragged is not null && dragged != pressed)
        {
            // Another node takes over, so the pressed one gets its up event now, and clearing it
            // prevents a second one at release.
            Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
            pressed = null;
        }

        Send<IDragHandler>(dragged, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void Release(Node? target)
    {
        Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));
        // A node dragged by its own press is still in pressed, so comparing it with target alone
        // would also click it.
        if (dragged is null && pressed == target)
        {
            Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerClick(e));
        }

        (pressed, dragged, dragOrigin) = (null, null, null);
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> deliver)
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            // Caught per component, so one that throws is logged and the others still get the
            // event.
            try
            {
                if (node.Components[i] is T handler and Component { IsRunning: true })
                {
                    deliver(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, $"the pointer on '{node.Path}'");
            }
        }
    }
}
