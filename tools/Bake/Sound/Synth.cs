namespace Roadhold.Bake;

/// <summary>Plays layers and instruments. Its noise is seeded by a name, so that no sound changes when another does.</summary>
internal sealed class Synth(IReadOnlyDictionary<string, Layer[]> instruments, string name)
{
    private const int DeepestNesting = 8;

    private readonly Random random = new(Convert.ToInt32(BakeJob.Fingerprint([name])[..7], 16));
    private int nesting;

    /// <summary>A synth with noise of its own, which can work on another thread.</summary>
    public Synth Fork(string part) => new(instruments, $"{name}/{part}");

    /// <param name="layers">What to play.</param>
    /// <param name="pitch">Multiplies every layer's pitch.</param>
    /// <param name="seconds">How long held layers are held.</param>
    public float[] Play(Layer[] layers, float pitch = 1, float seconds = 0)
    {
        var mix = new Mix();
        foreach (var layer in layers)
        {
            var notes = Phrase.Parse([layer.Notes], _ => layer.Step);
            foreach (var (start, note) in layer.At.Points.SelectMany(_ => notes, (start, note) => (start, note)))
            {
                var tuning = pitch * note.Pitch * Samples.Interval(layer.Scatter * random.NextSigned());
                mix.Add(Strike(layer, tuning, Math.Max(seconds, note.Seconds)), start + note.Start, layer.Gain * note.Strength);
            }
        }

        return mix.ToArray().Normalize();
    }

    public float[] Play(string instrument, float pitch, float seconds)
    {
        var layers = instruments.GetValueOrDefault(instrument) ?? throw new InvalidDataException($"there is no instrument '{instrument}'.");
        if (++nesting > DeepestNesting)
        {
            throw new InvalidDataException($"the instrument '{instrument}' uses itself.");
        }

        var samples = Play(layers, pitch, seconds);
        nesting--;
        return samples;
    }

    /// <summary>Every strike comes out at full scale, so that gains compare however much a filter took away.</summary>
    private float[] Strike(Layer layer, float pitch, float seconds) => (layer.Wave, layer.Use) switch
    {
        ({ } wave, null) => new Voice(layer, seconds).Render(wave, pitch, random),
        (null, { } instrument) => Filters.Apply(layer, Play(instrument, pitch * layer.Pitch.At(0), seconds)).Saturate(layer.Drive),
        _ => throw new InvalidDataException("a layer needs either a wave or an instrument to use."),
    };
}
