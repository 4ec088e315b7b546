using System.Runtime.Intrinsics;

namespace Roadhold.Engine;

/// <summary>Operations on the coverage bitmaps of glyphs.</summary>
internal static class GlyphShapes
{
    /// <summary>Grows a shape by a round pen. The bitmap must have a margin wider than the radius.</summary>
    public static byte[] Outline(byte[] shape, int width, float radius)
    {
        var grown = (byte[])shape.Clone();
        var pen = new Pen(radius);
        for (int i = 0; i < shape.Length; i++)
        {
            if (shape[i] != 0 && IsEdge(shape, i, width))
            {
                // A half-covered pixel lies on the true edge, a fuller one inside it.
                pen.Stamp(grown, i, width, radius + shape[i] / 255f);
            }
        }

        return grown;
    }

    private static bool IsEdge(byte[] shape, int i, int width) =>
        (shape[i] & shape[i - 1] & shape[i + 1] & shape[i - width] & shape[i + width]) != byte.MaxValue;

    /// <summary>
    /// The distances of the pixels around a centre, worked out once for all the stamps of a glyph, and for each row how far out a
    /// stamp of at most one pixel more than the radius can reach. A large glyph takes thousands of stamps.
    /// </summary>
    private sealed class Pen
    {
        private readonly int reach;
        private readonly int side;
        private readonly float[] distances;
        private readonly int[] halfWidths;

        public Pen(float radius)
        {
            reach = (int)MathF.Ceiling(radius);
            side = (2 * reach) + 1;
            distances = new float[side * side];
            halfWidths = new int[side];
            var farthest = radius + 1;
            for (int y = -reach; y <= reach; y++)
            {
                for (int x = -reach; x <= reach; x++)
                {
                    var distance = MathF.Sqrt(x * x + y * y);
                    distances[((y + reach) * side) + x + reach] = distance;
                    if (distance < farthest)
                    {
                        halfWidths[y + reach] = Math.Max(halfWidths[y + reach], Math.Abs(x) + 1);
                    }
                }
            }
        }

        public void Stamp(byte[] target, int centre, int width, float radius)
        {
            for (int y = -reach; y <= reach; y++)
            {
                var half = Math.Min(halfWidths[y + reach], reach);
                var row = distances.AsSpan(((y + reach) * side) + reach - half, (2 * half) + 1);
                var pixels = target.AsSpan(centre + (y * width) - half, row.Length);
                var x = Vector128.IsHardwareAccelerated ? StampWide(pixels, row, radius) : 0;
                for (; x < row.Length; x++)
                {
                    byte coverage = (byte)(Math.Clamp(radius - row[x], 0, 1) * byte.MaxValue);
                    pixels[x] = Math.Max(pixels[x], coverage);
                }
            }
        }

        // The same sums sixteen pixels at a time; answers how many pixels it did.
        private static int StampWide(Span<byte> pixels, ReadOnlySpan<float> row, float radius)
        {
            var x = 0;
            for (; x <= row.Length - Vector128<byte>.Count; x += Vector128<byte>.Count)
            {
                var low = Vector128.Narrow(Coverage(row[x..], radius), Coverage(row[(x + 4)..], radius));
                var high = Vector128.Narrow(Coverage(row[(x + 8)..], radius), Coverage(row[(x + 12)..], radius));
                var place = pixels.Slice(x, Vector128<byte>.Count);
                Vector128.Max(Vector128.Create(place), Vector128.Narrow(low, high)).CopyTo(place);
            }

            return x;
        }

        private static Vector128<uint> Coverage(ReadOnlySpan<float> distances, float radius)
        {
            var inside = Vector128.Clamp(Vector128.Create(radius) - Vector128.Create(distances), Vector128<float>.Zero, Vector128<float>.One);
            return Vector128.ConvertToInt32(inside * byte.MaxValue).AsUInt32();
        }
    }
}
