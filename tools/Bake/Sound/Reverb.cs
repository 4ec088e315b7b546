namespace Roadhold.Bake;

/// <summary>A small room: echoes of unrelated lengths that grow duller as they fade, smeared into a wash.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;

    /// <summary>Bass in a room is only mud.</summary>
    private static readonly Curve LowestFrequency = new(220);

    // In samples, and prime, so that no two echoes pile up.
    private static readonly int[] Echoes = [1031, 1163, 1289, 1427, 1553, 1699, 1831, 1987];
    private static readonly int[] Smears = [557, 347, 223, 113];

    /// <summary>The reverberation alone. Two widths give the two sides of a stereo room.</summary>
    public static float[] Of(float[] dry, float seconds, int width = 0)
    {
        var input = Filters.HighPass([.. dry, .. new float[Samples.In(seconds)]], LowestFrequency);
        var wet = new float[input.Length];
        foreach (var echo in Echoes)
        {
            AddEcho(input, wet, echo + width, seconds);
        }

        foreach (var smear in Smears)
        {
            Smear(wet, smear + width);
        }

        return wet;
    }

    private static void AddEcho(float[] input, float[] wet, int delay, float seconds)
    {
        var feedback = MathF.Pow(Samples.Inaudible, delay / (seconds * Samples.Rate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            ref var slot = ref line[i % delay];
            dulled = float.Lerp(slot, dulled, Damping);
            wet[i] += dulled / Echoes.Length * 2;
            slot = Samples.Flush(input[i] + (feedback * dulled));
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = samples[i] + (Diffusion * slot);
            samples[i] = slot - (Diffusion * fed);
            slot = Samples.Flush(fed);
        }
    }
}
