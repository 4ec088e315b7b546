/*
 * Registers a callback with SDL and translates the events it receives into calls on the game's
 * input system. The constructor starts the watch and Dispose ends it, so the input system must
 * remain usable in between. Pointer positions pass through the letterbox, which turns window
 * pixels into screen coordinates.
 */
namespace Roadhold.Desktop;

/// <summary>Passes the window's events to the game. Polling once a frame would miss a click that is over within the frame.</summary>
internal sealed class InputRelay : IDisposable
{
    private readonly InputSystem input;
    /// <summary>
    /// A function and not a value, because the window may be resized between events.
    /// </summary>
    private readonly Func<Letterbox> letterbox;
    /// <summary>
    /// Held in a field so that the delegate is not collected while native code can call it, and so
    /// that Dispose removes the same one that was added.
    /// </summary>
    private readonly Sdl.EventWatch watch;

    public InputRelay(InputSystem input, Func<Letterbox> letterbox)
    {
        (this.input, this.letterbox, watch) = (input, letterbox, Relay);
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private int Relay(nint userData, in SdlEvent happened)
    {
        switch (happened.Type)
        {
            case SdlEvent.MouseMotion:
                MoveTo(happened);
                break;
            case SdlEvent.MouseButtonDown when happened.Button == SdlEvent.LeftButton:
                // Moving first makes the press count at the place of the click, even if no motion
                // event came before it.
                MoveTo(happened);
                input.PressPointer();
                break;
            case SdlEvent.MouseButtonUp when happened.Button == SdlEvent.LeftButton:
                MoveTo(happened);
                input.ReleasePointer();
                break;
            case SdlEvent.MouseWheel:
                input.TurnWheel(happened.WheelNotches);
                break;
            case SdlEvent.KeyDown when KeyOf(happened) is { } key:
                input.PressKey(key);
                break;
            case SdlEvent.TextInput:
                input.TypeText(happened.Text);
                break;
        }

        // SDL ignores what an event watch returns.
        return 0;
    }

    private void MoveTo(in SdlEvent happened) => input.MovePointer(letterbox().ToScreen(new Vector2(happened.X, happened.Y)));

    /// <summary>
    /// The order of the arms matters: Backspace stands before the test for repeats, so holding it
    /// down keeps deleting, while a held Escape, Enter or paste acts once. Ordinary characters give
    /// null here and arrive as TextInput.
    /// </summary>
    private static Key? KeyOf(in SdlEvent happened) => happened.KeyCode switch
    {
        '\b' => Key.Backspace,
        _ when happened.IsRepeat => null,
        '\e' => Key.Escape,
        '\r' or SdlEvent.KeypadEnter => Key.Enter,
        'v' when (happened.Modifiers & SdlEvent.ControlOrCommand) != 0 => Key.Paste,
        _ => null,
    };
}
