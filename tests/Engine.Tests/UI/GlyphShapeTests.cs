/*
 * Checks the outline grown around a glyph against a slow but simple reckoning. A cross is drawn
 * into a square bitmap, grown by the code under test, and compared pixel by pixel with the
 * distance to the nearest edge pixel of the cross.
 */
namespace Roadhold.Engine.Tests;

public sealed class GlyphShapeTests
{
    private const int Width = 64;

    // A small radius takes the plain path only; a large one reaches sixteen pixels at a time, with a remainder.
    [Theory]
    [InlineData(2.5f)]
    [InlineData(11.3f)]
    public void AnOutlineFadesOverOnePixelAtTheRadiusAroundTheShape(float radius)
    {
        var shape = new byte[Width * Width];
        // The cross keeps 20 pixels clear on every side, more than the largest radius plus its
        // fade, so the outline is not cut off.
        for (var y = 20; y < 44; y++)
        {
            for (var x = 20; x < 44; x++)
            {
                var inBar = y is >= 28 and < 36 || x is >= 28 and < 36;
                shape[(y * Width) + x] = inBar ? byte.MaxValue : (byte)0;
            }
        }

        var grown = GlyphShapes.Outline(shape, Width, radius);

        var rim = Enumerable.Range(0, shape.Length).Where(i => shape[i] != 0 && IsOnRim(shape, i)).ToArray();
        for (var i = 0; i < shape.Length; i++)
        {
            var nearest = rim.Min(edge => MathF.Sqrt(Square((i % Width) - (edge % Width)) + Square((i / Width) - (edge / Width))));
            // With radius 2.5, a pixel 3 away gets 0.5, cut to 127, and one 4 away gets 0. Lit
            // pixels are set apart because distance is taken to the rim: the cross's middle lies 5
            // from it and would otherwise come out empty.
            var expected = shape[i] == byte.MaxValue ? byte.MaxValue : (byte)(Math.Clamp(radius + 1 - nearest, 0, 1) * byte.MaxValue);
            Assert.True(expected == grown[i], $"pixel {i % Width}, {i / Width}: {grown[i]} where {expected} was due");
        }
    }

    private static bool IsOnRim(byte[] shape, int i) =>
        new[] { i - 1, i + 1, i - Width, i + Width }.Any(next => shape[next] != byte.MaxValue);

    private static int Square(int value) => value * value;
}
