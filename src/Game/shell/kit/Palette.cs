namespace Roadhold.Shell;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1d1424);
    public static readonly Color Panel = Color.Hex(0x2a2140);
    public static readonly Color Card = Color.Hex(0x3d3166);
    public static readonly Color Raised = Color.Hex(0x5b4a94);
    public static readonly Color Green = Color.Hex(0x6fdc5a);
    public static readonly Color Gold = Color.Hex(0xffc531);
    public static readonly Color Red = Color.Hex(0xff5348);
    public static readonly Color Blue = Color.Hex(0x48b2ff);
    public static readonly Color Purple = Color.Hex(0xb86bff);
    public static readonly Color Orange = Color.Hex(0xffa52e);
    public static readonly Color Disabled = Color.Hex(0x8a86a0);

    /// <summary>Text of the second rank, such as the name of a figure.</summary>
    public static readonly Color Cream = Color.Hex(0xffd9a0);

    /// <summary>Hints and notes.</summary>
    public static readonly Color Muted = Color.Hex(0xc4b8ec);

    public static readonly Color Backdrop = Color.Hex(0x120b1a, 0.8f);

    /// <summary>The colour of a rank from 1 to <see cref="Kit.RankCount"/>.</summary>
    public static Color Rank(int rank) => rank switch
    {
        <= 1 => Color.Hex(0xa9adc0),
        2 => Green,
        3 => Blue,
        4 => Purple,
        5 => Orange,
        _ => Red,
    };
}
