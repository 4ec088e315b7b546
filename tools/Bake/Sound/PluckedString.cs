using NWaves.Utils;

namespace Roadhold.Bake;

/// <summary>A pluck that circles in a delay line one period long and loses a little of its edge on every round.</summary>
internal sealed class PluckedString(float firstFrequency, Random random)
{
    private const float LowestFrequency = 20;
    private const float RingSeconds = 3;
    private const float Damping = 0.25f;
    private const float PickPlace = 0.14f;
    private const float PickNoise = 0.3f;

    private readonly FractionalDelayLine line = new((int)(Samples.Rate / LowestFrequency) + 4, InterpolationMode.Linear);
    private readonly float feedback = MathF.Pow(Samples.Inaudible, 1 / (RingSeconds * firstFrequency));
    private float pluck;
    private float last;

    public float Next(float frequency)
    {
        // The damping delays the wave too; without allowing for that, high notes would be flat.
        var returning = line.Read((Samples.Rate / Math.Max(frequency, LowestFrequency)) - Damping);
        var sample = Pluck() + (feedback * float.Lerp(returning, last, Damping));
        last = returning;
        line.Write(sample);
        return sample;
    }

    /// <summary>One period of a narrow pulse, as a pick near the bridge gives, with some scratch.</summary>
    private float Pluck()
    {
        pluck += firstFrequency / Samples.Rate;
        return pluck >= 1 ? 0 : (pluck < PickPlace ? 1 : 0) - PickPlace + (PickNoise * random.NextSigned());
    }
}
