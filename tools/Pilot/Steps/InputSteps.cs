namespace Roadhold.Pilot;

/// <summary>The steps that do what a player's hands do. All go through the game's real input queue.</summary>
internal static class InputSteps
{
    /// <summary>Seconds that a target is given to come out from under a transition, as a player would give it.</summary>
    private const float Grace = 1;

    private const int DragFrames = 20;

    /// <summary>Frames that the pointer rests at the end of a drag, so that a list stays where it was put.</summary>
    private const int RestFrames = 10;

    [Step("click")]
    private static void Click(GameHarness game, Target target) => Hold(game, target, 0);

    [Step("hold")]
    private static void Hold(GameHarness game, Target target, float seconds)
    {
        Press(game, Reach(game, target));
        game.RunSeconds(seconds);
        Release(game);
    }

    [Step("tap")]
    private static void Tap(GameHarness game, float x, float y)
    {
        Press(game, new Vector2(x, y));
        Release(game);
    }

    [Step("drag")]
    private static void Drag(GameHarness game, Target target, float x, float y)
    {
        PressAndMove(game, target, x, y);
        Release(game);
    }

    [Step("press")]
    private static void PressAndMove(GameHarness game, Target target, float x, float y)
    {
        var from = Reach(game, target);
        Press(game, from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            game.Runtime.Input.MovePointer(Vector2.Lerp(from, new Vector2(x, y), (float)frame / DragFrames));
            game.RunFrames();
        }

        game.RunFrames(RestFrames);
    }

    [Step("wheel")]
    private static void Wheel(GameHarness game, Target target, float notches)
    {
        game.Runtime.Input.MovePointer(Reach(game, target));
        game.Runtime.Input.TurnWheel(notches);
        game.RunFrames(DragFrames + RestFrames);
    }

    [Step("key")]
    private static void PressKey(GameHarness game, Key key)
    {
        game.Runtime.Input.PressKey(key);
        game.RunFrames(2);
    }

    [Step("type")]
    private static void Type(GameHarness game, params string[] text)
    {
        game.Runtime.Input.TypeText(string.Join(' ', text));
        game.RunFrames(2);
    }

    private static void Press(GameHarness game, Vector2 point)
    {
        game.Runtime.Input.MovePointer(point);
        game.Runtime.Input.PressPointer();
        game.RunFrames();
    }

    // The second frame lets what the release began, such as a scene change, arrive.
    [Step("release")]
    private static void Release(GameHarness game)
    {
        game.Runtime.Input.ReleasePointer();
        game.RunFrames(2);
    }

    /// <summary>The centre of the first match that the pointer can get at.</summary>
    public static Vector2 Reach(GameHarness game, Target target)
    {
        Node? Reachable() => target.Find().FirstOrDefault(node => OnScreen.ObstacleTo(node) is null);

        return game.TryRunUntil(() => Reachable() is not null, Grace)
            ? OnScreen.CentreOf(Reachable()!)
            : throw new PilotException($"{target} {(target.Find() is [var first, ..] ? OnScreen.ObstacleTo(first) : "is not on screen")}.");
    }
}
