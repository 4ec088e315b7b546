namespace Roadhold.Bake;

/// <summary>The last step for every sound: a clean end or a seamless wrap, and its loudness.</summary>
internal static class Master
{
    private const float Ceiling = 0.95f;
    private const float LoudnessWindow = 0.1f;
    private const float FadeSeconds = 0.01f;
    private const float TailLevel = 0.003f;

    private static readonly Curve LowestFrequency = new(30);

    /// <summary>Ears, and small speakers, make little of what lies below this.</summary>
    private static readonly Curve LowestLoudFrequency = new(120);

    public static float[][] Finish(float[][] channels, float loudness, double? loopSeconds)
    {
        channels = [.. channels.Select(channel => Filters.HighPass(channel, LowestFrequency))];
        if (!channels.All(channel => channel.All(float.IsFinite) && channel.Peak() > 0))
        {
            throw new InvalidDataException("it comes out silent. Is a pitch, a gain or a q 0?");
        }

        channels = [.. channels.Select(channel => loopSeconds is > 0 ? Wrap(channel, Samples.In(loopSeconds.Value)) : Trim(channel))];
        SetLoudness(channels, loudness);
        return channels;
    }

    /// <summary>Loudness is the RMS of the loudest tenth of a second, which compares a click with a roar better than peaks do.</summary>
    public static void SetLoudness(float[][] channels, float decibels)
    {
        var gain = Samples.FromDecibels(decibels) / channels.Max(Loudness);
        var excess = gain * channels.Max(Samples.Peak) / Ceiling;
        if (excess > 1)
        {
            var most = MathF.Floor(decibels - Samples.ToDecibels(excess));
            throw new InvalidDataException($"it would clip. Its loudness can be {most} at most.");
        }

        Array.ForEach(channels, channel => channel.Scale(gain));
    }

    private static float Loudness(float[] samples)
    {
        var (heard, window) = (Filters.HighPass(samples, LowestLoudFrequency), Samples.In(LoudnessWindow));
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < heard.Length; i++)
        {
            var leaving = i < window ? 0 : heard[i - window];
            energy += (heard[i] * heard[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    private static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    /// <summary>A tail that nobody hears would still hold one of the few voices that a sound may have.</summary>
    private static float[] Trim(float[] samples)
    {
        var floor = TailLevel * samples.Peak();
        var kept = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        var fade = Math.Min(Samples.In(FadeSeconds), kept.Length);
        for (var i = 0; i < fade; i++)
        {
            kept[^(i + 1)] *= (float)i / fade;
        }

        return kept;
    }
}
