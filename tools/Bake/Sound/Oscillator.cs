namespace Roadhold.Bake;

/// <summary>The raw materials of sound.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A plucked steel string.</summary>
    String,

    Noise,

    /// <summary>Sparse random clicks, as many a second as the pitch says: gravel, sparks, splinters.</summary>
    Crackle,
}

/// <summary>Makes a wave whose pitch may change with every sample, from seeded noise so that every bake is the same.</summary>
internal sealed class Oscillator(Wave wave, Random random)
{
    private PluckedString? plucked;
    private float phase;

    /// <param name="frequency">In hertz.</param>
    /// <param name="shift">Added to the phase, in turns.</param>
    public float Next(float frequency, float shift = 0)
    {
        var step = frequency / Samples.Rate;
        var turn = Wrap(phase + shift);
        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * turn),
            Wave.Triangle => (4 * Math.Abs(Wrap(turn + 0.75f) - 0.5f)) - 1,
            Wave.Saw => Saw(turn, step),
            Wave.Square => Saw(turn, step) - Saw(Wrap(turn + 0.5f), step),
            Wave.String => (plucked ??= new PluckedString(frequency, random)).Next(frequency),
            Wave.Noise => random.NextSigned(),
            _ => random.NextSingle() < step ? random.NextSigned() : 0,
        };
    }

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    /// <summary>The jump is rounded over a sample on each side; a sharp one would alias into a whine.</summary>
    private static float Saw(float turn, float step)
    {
        var after = Math.Max(0, 1 - (turn / step));
        var before = Math.Max(0, 1 - ((1 - turn) / step));
        return (2 * turn) - 1 + (after * after) - (before * before);
    }
}
