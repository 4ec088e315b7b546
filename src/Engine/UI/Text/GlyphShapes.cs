namespace Roadhold.Engine;

/// <summary>Operations on the coverage bitmaps of glyphs.</summary>
internal static class GlyphShapes
{
    /// <summary>Grows a shape by a round pen. The bitmap must have a margin wider than the radius.</summary>
    public static byte[] Outline(byte[] shape, int width, float radius)
    {
        var grown = (byte[])shape.Clone();
        int reach = (int)MathF.Ceiling(radius);
        for (int i = 0; i < shape.Length; i++)
        {
            if (shape[i] != 0 && IsEdge(shape, i, width))
            {
                // A half-covered pixel lies on the true edge, a fuller one inside it.
                Stamp(grown, i, width, reach, radius + shape[i] / 255f);
            }
        }

        return grown;
    }

    private static bool IsEdge(byte[] shape, int i, int width) =>
        (shape[i] & shape[i - 1] & shape[i + 1] & shape[i - width] & shape[i + width]) != byte.MaxValue;

    private static void Stamp(byte[] target, int centre, int width, int reach, float radius)
    {
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                byte coverage = (byte)(Math.Clamp(radius - MathF.Sqrt(x * x + y * y), 0, 1) * byte.MaxValue);
                ref byte pixel = ref target[centre + y * width + x];
                pixel = Math.Max(pixel, coverage);
            }
        }
    }
}
