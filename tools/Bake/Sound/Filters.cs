/*
 * Shapes a layer's samples with second-order filters whose frequency may follow a Curve. Apply
 * runs the stages that the layer sets, each on the result of the one before, and then normalizes.
 * Every filter goes through Sweep, which retunes it along the way, and Speak builds its vowels
 * from several band-passes.
 */
using NWaves.Filters.BiQuad;

namespace Roadhold.Bake;

/// <summary>A layer's swept filters, and the resonances of a mouth that turn a buzz into a voice.</summary>
internal static class Filters
{
    private const int SamplesPerTuning = 16;
    private const float LowestCutoff = 20;
    private const float HighestCutoff = 18000;
    private const float FormantSharpness = 6;

    /// <summary>
    /// One gain for each column of Formants, in the same order.
    /// </summary>
    private static readonly float[] FormantGains = [1, 0.7f, 0.35f];

    private static readonly Dictionary<char, float[]> Formants = new()
    {
        ['a'] = [750, 1150, 2500],
        ['e'] = [500, 1800, 2500],
        ['i'] = [300, 2200, 3000],
        ['o'] = [480, 820, 2500],
        ['u'] = [320, 750, 2300],
        ['r'] = [470, 1300, 1650],
    };

    /// <summary>Returns the filtered samples at full scale.</summary>
    public static float[] Apply(Layer layer, float[] samples)
    {
        if (layer.Vowels is { } vowels)
        {
            samples = Speak(samples, vowels, layer.Throat);
        }

        if (layer.Bandpass is { } centre)
        {
            samples = BandPass(samples, centre, layer.Q);
        }

        if (layer.Highpass is { } lowest)
        {
            samples = HighPass(samples, lowest, layer.Q);
        }

        if (layer.Lowpass is { } highest)
        {
            samples = LowPass(samples, highest, layer.Q);
        }

        return samples.Normalize();
    }

    public static float[] LowPass(float[] samples, Curve cutoff, float q = 0.7f)
    {
        var filter = new LowPassFilter(Tuning(cutoff, 0), q);
        return Sweep(samples, filter, cutoff, tuning => filter.Change(tuning, q));
    }

    public static float[] HighPass(float[] samples, Curve cutoff, float q = 0.7f)
    {
        var filter = new HighPassFilter(Tuning(cutoff, 0), q);
        return Sweep(samples, filter, cutoff, tuning => filter.Change(tuning, q));
    }

    private static float[] BandPass(float[] samples, Curve centre, float q)
    {
        var filter = new BandPassFilter(Tuning(centre, 0), q);
        return Sweep(samples, filter, centre, tuning => filter.Change(tuning, q));
    }

    private static float[] Speak(float[] samples, string vowels, float throat)
    {
        // This comes before the lookups below, which would fail on an unknown letter, and an empty
        // string would leave the curves without points.
        if (vowels == "" || !vowels.All(Formants.ContainsKey))
        {
            throw new InvalidDataException($"'{vowels}' is not made of the vowels {string.Concat(Formants.Keys)}.");
        }

        var mix = new Mix();
        // Each formant filters the same input, and the results are added up. For "ai" and a throat
        // of 1 the first band glides from 750 to 300; a throat of 2 halves both.
        foreach (var (formant, gain) in FormantGains.Index())
        {
            var centre = new Curve([.. vowels.Select(vowel => Formants[vowel][formant] / throat)]);
            mix.Add(BandPass(samples, centre, FormantSharpness), gain: gain);
        }

        return mix.ToArray();
    }

    private static float[] Sweep(float[] samples, BiQuadFilter filter, Curve frequency, Action<double> tune)
    {
        // A single point never moves, so the tuning that the filter was made with stays.
        var moves = frequency.Points.Count > 1;
        var filtered = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // Retuning every 16 samples spares the work of doing it for each one. The filter
            // object is kept, so its memory of past samples carries over: of 1600 samples, number
            // 800 is tuned for progress 0.5.
            if (moves && i % SamplesPerTuning == 0)
            {
                tune(Tuning(frequency, (float)i / samples.Length));
            }

            filtered[i] = filter.Process(samples[i]);
        }

        return filtered;
    }

    /// <summary>
    /// The filters take a frequency as a fraction of the sample rate. Clamping comes first, so a
    /// curve at 5 is tuned as 20.
    /// </summary>
    private static double Tuning(Curve frequency, float progress) =>
        Math.Clamp(frequency.At(progress), LowestCutoff, HighestCutoff) / Samples.Rate;
}
