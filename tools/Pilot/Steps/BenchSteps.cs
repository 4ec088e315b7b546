namespace Roadhold.Pilot;

/// <summary>The steps that print figures. They judge nothing: times depend on the machine.</summary>
internal static class BenchSteps
{
    [Step("measure")]
    private static void Measure(GameHarness game, string title, float seconds) =>
        game.Options.Output.WriteLine($"{title}: {new Measurement(game, seconds)}");

    /// <summary>Lists the current frame's draw calls, to find out what keeps them from merging.</summary>
    [Step("batches")]
    private static void Batches(GameHarness game)
    {
        foreach (var batch in game.Draw().Batches)
        {
            var clip = batch.Clip == Screen.Bounds ? "" : $", clipped to {batch.Clip.Width:0}x{batch.Clip.Height:0}";
            game.Options.Output.WriteLine($"{batch.Count,5} of {(batch.Page is PixelPage ? "text" : batch.Page.File)}{clip}");
        }
    }
}
