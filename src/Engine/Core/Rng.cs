namespace Roadhold.Engine;

/// <summary>The run's one random source, seeded by its host.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Runtime.Current.Get<State>().Source;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(List<T> items) => Source.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items));

    private sealed class State : EngineSystem
    {
        public Random Source { get; } = new(Device.Host.Seed);
    }
}
