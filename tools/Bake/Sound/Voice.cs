/*
 * Computes the envelope first, because its length sets the number of samples and its values also
 * set the depth of the frequency modulation. The wave is then oscillated, filtered and saturated
 * at full level, and only afterwards multiplied by the envelope and tremolo, so the drive does not
 * flatten the fade.
 */
namespace Roadhold.Bake;

/// <summary>One strike of a layer's wave: oscillator, filters, drive, envelope.</summary>
internal sealed class Voice(Layer layer, float noteSeconds)
{
    /// <summary>How steeply a decay falls: to about a tenth at half of its time.</summary>
    private const float DecaySteepness = 4.5f;

    private const float RoughnessRate = 70;

    /// <summary>
    /// With attack 0.01, hold 0.1 and a note of 0.5 seconds, a held layer starts to decay at 0.5
    /// and any other at 0.11.
    /// </summary>
    private readonly float decayStart = Math.Max(layer.Attack + layer.Hold, layer.Held ? noteSeconds : 0);

    public float[] Render(Wave wave, float pitch, Random random)
    {
        if (layer.Attack < 0 || layer.Hold < 0 || layer.Decay <= 0)
        {
            throw new InvalidDataException("attack and hold cannot be negative, and decay must be above 0.");
        }

        var envelope = Enumerable.Range(0, Samples.In(decayStart + layer.Decay)).Select(i => Envelope((float)i / Samples.Rate)).ToArray();
        var samples = Filters.Apply(layer, Oscillate(new Oscillator(wave, random), pitch, envelope, random)).Saturate(layer.Drive);
        var tremolo = new Oscillator(Wave.Sine, random);
        for (var i = 0; i < samples.Length; i++)
        {
            // The sine is mapped to a dip between 0 and depth, so tremolo only lowers the level:
            // depth 0.4 swings the gain between 0.6 and 1.
            var dip = layer.Tremolo is var (rate, depth) ? depth * (1 - tremolo.Next(rate.At((float)i / samples.Length))) / 2 : 0;
            samples[i] *= envelope[i] * (1 - dip);
        }

        return samples.Normalize();
    }

    private float[] Oscillate(Oscillator oscillator, float pitch, float[] envelope, Random random)
    {
        var (vibrato, modulator) = (new Oscillator(Wave.Sine, random), new Oscillator(Wave.Sine, random));
        var samples = new float[envelope.Length];
        var jitter = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            // The chance per sample gives about 70 new pitch offsets a second on average; each
            // holds until the next.
            if (layer.Rough > 0 && random.NextSingle() < RoughnessRate / Samples.Rate)
            {
                jitter = layer.Rough * random.NextSigned();
            }

            var swing = layer.Vibrato is var (rate, semitones) ? semitones * vibrato.Next(rate.At(progress)) : 0;
            var frequency = pitch * layer.Pitch.At(progress) * Samples.Interval(jitter + swing);

            // The modulation fades with the envelope, as the overtones of struck metal do.
            var shift = layer.Fm is var (ratio, depth) ? depth * envelope[i] * modulator.Next(frequency * ratio.At(progress)) : 0;
            // The shift is in radians, and Next takes turns.
            samples[i] = oscillator.Next(frequency, shift / MathF.Tau);
        }

        return samples;
    }

    private float Envelope(float time)
    {
        if (time < layer.Attack)
        {
            return MathF.Pow(time / layer.Attack, 2);
        }

        var decayed = Math.Max(0, time - decayStart) / layer.Decay;
        // Runs from exactly 1 to exactly 0, so the decay ends without a click; halfway it is about
        // 0.095.
        return float.ExpM1(DecaySteepness * (1 - decayed)) / float.ExpM1(DecaySteepness);
    }
}
