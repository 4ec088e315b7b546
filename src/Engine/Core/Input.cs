namespace Roadhold.Engine;

/// <summary>The keys that the game reads. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Paste,
}

/// <summary>This frame's pointer and keys. Positions are design pixels from the bottom left of the screen.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;

    /// <summary>True in the one frame in which the pointer went down.</summary>
    public static bool PointerDown => State.PointerChanged && State.PointerHeld;

    public static bool PointerUp => State.PointerChanged && !State.PointerHeld;

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static string TypedText => State.TypedText;

    private static InputSystem State => Runtime.Current.Input;

    public static bool KeyDown(Key key) => State.KeyDown == key;
}
