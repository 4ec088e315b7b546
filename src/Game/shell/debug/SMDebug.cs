namespace Harnwick.Game;

/// <summary>The client library's trace output, which is switched off: every line is dropped.</summary>
public static class SMDebug
{
    public static void Log(object message, object? target = null) { }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static void Log(object message, Color color, object? target = null) { }
}
