/*
 * Queues what the host reports and replays it in order, one frame's share at a time. BeginFrame
 * clears the values that last a single frame, then applies events until a press, a release or a
 * key ends the share; the rest wait for the next frame. The pointer's position and held state
 * carry over between frames.
 */
namespace Roadhold.Engine;

/// <summary>Takes the host's input events and hands them to the game with at most one press or release a frame, so none is lost.</summary>
public sealed class InputSystem : EngineSystem
{
    private readonly Queue<InputEvent> pending = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>
    /// Starts at (-1, -1), outside the screen, so that nothing is under the pointer before its
    /// first move.
    /// </summary>
    internal Vector2 PointerPosition { get; private set; } = -Vector2.One;

    internal bool PointerHeld { get; private set; }

    internal bool PointerChanged { get; private set; }

    internal float Wheel { get; private set; }

    /// <summary>
    /// Null means no key; the default of Key would be Escape.
    /// </summary>
    internal Key? KeyDown { get; private set; }

    internal string TypedText { get; private set; } = "";

    public void MovePointer(Vector2 position) => pending.Enqueue(new InputEvent(Kind.Move, position));

    public void PressPointer() => pending.Enqueue(new InputEvent(Kind.Press));

    public void ReleasePointer() => pending.Enqueue(new InputEvent(Kind.Release));

    public void TurnWheel(float notches) => pending.Enqueue(new InputEvent(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => pending.Enqueue(new InputEvent(Kind.Key, Key: key));

    public void TypeText(string text) => pending.Enqueue(new InputEvent(Kind.Text, Text: text));

    protected internal override void BeginFrame()
    {
        (PointerChanged, Wheel, KeyDown, TypedText) = (false, 0, null, "");
        // Press, Move, Release in the queue take two frames: the first ends at Press, the second
        // applies Move and then Release. Moves and wheel turns do not end the loop, so the last
        // position wins and notches add up.
        while (!PointerChanged && KeyDown is null && pending.TryDequeue(out var next))
        {
            Apply(next);
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                PointerPosition = input.Vector;
                break;
            case Kind.Press or Kind.Release:
                // Compared before PointerHeld is overwritten. A press while already held changes
                // nothing, so the loop goes on to the next event.
                PointerChanged = PointerHeld != (input.Kind == Kind.Press);
                PointerHeld = input.Kind == Kind.Press;
                break;
            case Kind.Wheel:
                Wheel += input.Vector.Y;
                break;
            case Kind.Key:
                KeyDown = input.Key;
                break;
            case Kind.Text:
                TypedText += input.Text;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");
}
