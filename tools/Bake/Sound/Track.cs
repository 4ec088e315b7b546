namespace Roadhold.Bake;

/// <summary>One player in a score: an instrument and its place in the mix.</summary>
internal sealed record Track
{
    /// <summary>A note is rendered this many ways, which take turns, so that repeats do not sound like a machine.</summary>
    private const int Takes = 3;

    private const float EchoBeats = 0.75f;

    public required string Use { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Room { get; init; }

    /// <summary>The level of a repeat a dotted eighth later.</summary>
    public float Echo { get; init; }

    /// <summary>The seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    public float[] Play(List<Note> notes, double beatSeconds, Synth synth)
    {
        var mix = new Mix();
        var takes = new Dictionary<(float Pitch, float Seconds, int Take), float[]>();
        foreach (var (number, chord) in notes.GroupBy(note => note.Start).Index())
        {
            foreach (var (place, note) in chord.Index())
            {
                var take = (note.Pitch, note.Seconds, number % Takes);
                if (!takes.TryGetValue(take, out var samples))
                {
                    samples = takes[take] = synth.Play(Use, note.Pitch, note.Seconds);
                }

                mix.Add(samples, note.Start + (place * Strum), Gain * note.Strength);
            }
        }

        return (Echo > 0 ? mix.Add(mix.ToArray(), EchoBeats * beatSeconds, Echo) : mix).ToArray();
    }
}
