/*
 * Holds a painted sprite and stores it in binary form for the baker's cache. Read must take the
 * fields in the order in which Write puts them.
 */
using SkiaSharp;

namespace Roadhold.Bake;

/// <summary>One sprite, painted but not yet on a page. The box and the pivot are in the drawing's coordinates, y down.</summary>
internal sealed record Cutout(string Name, SKRect Box, SKPoint Pivot, float[]? Slice, Pixels Pixels)
{
    public static Cutout Read(BinaryReader reader)
    {
        var name = reader.ReadString();
        var numbers = Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadSingle()).ToArray();
        var pixels = new Pixels(reader.ReadInt32(), reader.ReadInt32());
        reader.BaseStream.ReadExactly(pixels.Bytes);
        var box = new SKRect(numbers[0], numbers[1], numbers[2], numbers[3]);
        // Six numbers are the box and the pivot, and any beyond them are the slice. An empty slice
        // therefore comes back as null.
        return new Cutout(name, box, new SKPoint(numbers[4], numbers[5]), numbers.Length > 6 ? numbers[6..] : null, pixels);
    }

    public void Write(BinaryWriter writer)
    {
        float[] numbers = [Box.Left, Box.Top, Box.Right, Box.Bottom, Pivot.X, Pivot.Y, .. Slice ?? []];
        writer.Write(Name);
        // The count lets Read tell whether a slice follows.
        writer.Write(numbers.Length);
        Array.ForEach(numbers, writer.Write);
        writer.Write(Pixels.Width);
        writer.Write(Pixels.Height);
        writer.Write(Pixels.Bytes);
    }
}
