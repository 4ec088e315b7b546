using System.Diagnostics;

namespace Roadhold.Pilot;

/// <summary>What a stretch of play cost. A frame is the update and the draw list; under a window, the window's drawing too.</summary>
public sealed class Measurement
{
    private const double Mebibyte = 1 << 20;

    private readonly double[] frameMilliseconds;
    private TimeSpan updating;

    /// <summary>Plays on for <paramref name="seconds"/> and measures that, leaving out what <paramref name="direct"/> does between frames.</summary>
    public Measurement(GameHarness game, float seconds, Action? direct = null)
    {
        frameMilliseconds = new double[Math.Max(1, Maths.RoundToInt(seconds * GameHarness.FrameRate))];
        var pages = new HashSet<TexturePage>(capacity: 64);
        GC.Collect();
        var (allocated, collections) = (0L, GC.CollectionCount(GC.MaxGeneration));
        for (var frame = 0; frame < frameMilliseconds.Length; frame++)
        {
            direct?.Invoke();
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            frameMilliseconds[frame] = RunFrame(game, pages).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        BytesPerFrame = allocated / frameMilliseconds.Length;
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - collections;
        TextureBytes = pages.Sum(page => page.VideoBytes);
        Array.Sort(frameMilliseconds);
    }

    /// <summary>How many times faster than real time the game runs when nothing is drawn.</summary>
    public double Speed => frameMilliseconds.Length * GameHarness.FrameTime / updating.TotalSeconds;

    public long BytesPerFrame { get; }

    public int FullCollections { get; }

    public int MostDrawCalls { get; private set; }

    public int MostQuads { get; private set; }

    /// <summary>The video memory of all the pages that were drawn from.</summary>
    public long TextureBytes { get; }

    /// <summary>The milliseconds within which this share of the frames was done.</summary>
    public double FrameCost(double share) => frameMilliseconds[(int)((frameMilliseconds.Length - 1) * share)];

    public override string ToString() =>
        $"{Speed:0}x real time; frame {FrameCost(0.5):0.00} ms median, {FrameCost(0.99):0.00} 99th, {FrameCost(1):0.0} slowest; " +
        $"{BytesPerFrame} B a frame, {FullCollections} full collections; " +
        $"{MostDrawCalls} draw calls, {MostQuads} quads, {TextureBytes / Mebibyte:0} MiB of textures";

    private TimeSpan RunFrame(GameHarness game, HashSet<TexturePage> pages)
    {
        var start = Stopwatch.GetTimestamp();
        game.RunFrames();
        updating += Stopwatch.GetElapsedTime(start);
        var picture = game.Draw();
        (MostDrawCalls, MostQuads) = (Math.Max(MostDrawCalls, picture.Batches.Length), Math.Max(MostQuads, picture.Quads.Length));
        var cost = Stopwatch.GetElapsedTime(start);
        foreach (var batch in picture.Batches)
        {
            pages.Add(batch.Page);
        }

        return cost;
    }
}
