/*
 * Gives interface tests a canvas, centred boxes and pointer gestures. The constructor makes the
 * canvas `Root`; tests hang boxes under it and then click or drag, which also runs the frames.
 */
namespace Roadhold.Engine.Tests;

/// <summary>A run with a canvas, and a hand on the pointer.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = NewCanvas(order: 0);

    protected static Vector2 Middle => Screen.Size / 2;

    protected Node Root { get; }

    protected static Node NewCanvas(int order, Node? parent = null) =>
        (parent ?? Scenes.Root).Child("canvas").Add(new Canvas { Order = order }).Node;

    /// <summary>
    /// A side left null stretches to the parent's.
    /// </summary>
    protected static Node Box(Node parent, float? width = null, float? height = null) =>
        parent.Child("box").Add(new UiRect { Width = width, Height = height }).Node;

    protected static Rect BoundsOf(Node node) => node.Require<UiRect>().WorldBounds;

    protected void Click(Vector2 at) => Drag(at, at);

    protected void Drag(Vector2 from, Vector2 to)
    {
        // Runs a frame after the press, the move and the release, so that they are not merged into
        // one step.
        Runtime.Input.MovePointer(from);
        Runtime.Input.PressPointer();
        RunFrames();
        Runtime.Input.MovePointer(to);
        RunFrames();
        Runtime.Input.ReleasePointer();
        RunFrames();
    }
}
