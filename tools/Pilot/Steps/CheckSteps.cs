/*
 * Tests the screen as it is at that moment: the checks do not wait for anything, and a failed one
 * throws a PilotException, which ends the script. The remaining steps write to the harness's
 * output and judge nothing.
 */
namespace Roadhold.Pilot;

/// <summary>The steps that look at the screen.</summary>
internal static class CheckSteps
{
    [Step("expect")]
    private static void Expect(GameHarness game, Target target)
    {
        if (target.Find().Count == 0)
        {
            throw new PilotException($"{target} is not on screen.");
        }
    }

    [Step("expect-no")]
    private static void ExpectNo(GameHarness game, Target target)
    {
        if (target.Find() is [var found, ..])
        {
            throw new PilotException($"{target} is on screen, as {found.Path}.");
        }
    }

    [Step("expect-sprite")]
    private static void ExpectSprite(GameHarness game, string name)
    {
        // A match needs a SpriteRenderer on a shown node, and the sprite's name has to be exactly
        // this one.
        if (!OnScreen.NodesIn(Scenes.World).Any(node => node.Get<SpriteRenderer>()?.Sprite?.Name == name))
        {
            throw new PilotException($"Nothing in the world shows {name}.");
        }
    }

    /// <summary>
    /// Without a target the outline skips nodes that hold nothing of interest and is cut after 200
    /// lines; with one, each match is outlined in full.
    /// </summary>
    [Step("tree")]
    private static void Tree(GameHarness game, Target? target = null) => game.Options.Output.WriteLine(
        target is null ? OnScreen.Describe() : string.Join('\n', target.Find().Select(OnScreen.Describe)));

    [Step("shot")]
    private static void Shot(GameHarness game, string file) => game.Options.Output.WriteLine(game.Shot(file));
}
