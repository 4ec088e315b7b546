namespace Roadhold.Bake;

/// <summary>Units and small operations on runs of samples. The operations work in place.</summary>
internal static class Samples
{
    public const int Rate = 44100;

    /// <summary>60 decibels down: where a ringing counts as over.</summary>
    public const float Inaudible = 0.001f;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Interval(float semitones) => semitones == 0 ? 1 : float.Exp2(semitones / 12);

    public static float FromDecibels(float decibels) => float.Exp10(decibels / 20);

    public static float ToDecibels(float level) => 20 * MathF.Log10(level);

    /// <summary>Cuts a dying echo off before it sinks into denormal numbers, which are very slow.</summary>
    public static float Flush(float sample) => Math.Abs(sample) < 1e-12f ? 0 : sample;

    public static float NextSigned(this Random random) => (2 * random.NextSingle()) - 1;

    public static float Peak(this float[] samples) => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());

    public static float[] Scale(this float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    public static float[] Normalize(this float[] samples) => samples.Peak() is > 0 and var peak ? samples.Scale(1 / peak) : samples;

    /// <summary>Rounds the peaks off and lifts what lies below them. Full scale stays full scale.</summary>
    public static float[] Saturate(this float[] samples, float drive)
    {
        if (drive <= 0)
        {
            return samples;
        }

        foreach (ref var sample in samples.AsSpan())
        {
            sample = MathF.Tanh(drive * sample);
        }

        return samples.Scale(1 / MathF.Tanh(drive));
    }
}
