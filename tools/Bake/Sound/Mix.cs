/*
 * Adds each run at its start time in seconds, onto whatever is already there; the buffer may be
 * longer than what has been filled, so ToArray cuts it to the used length.
 */
namespace Roadhold.Bake;

/// <summary>Adds runs of samples together, and grows to hold them.</summary>
internal sealed class Mix
{
    private float[] sum = [];
    private int length;

    public Mix Add(float[] samples, double at = 0, float gain = 1)
    {
        var start = Samples.In(at);
        length = Math.Max(length, start + samples.Length);
        if (length > sum.Length)
        {
            // Doubling spares a copy of the whole sum on most small additions.
            Array.Resize(ref sum, Math.Max(length, 2 * sum.Length));
        }

        var target = sum.AsSpan(start);
        for (var i = 0; i < samples.Length; i++)
        {
            target[i] += gain * samples[i];
        }

        return this;
    }

    public float[] ToArray() => sum[..length];
}
