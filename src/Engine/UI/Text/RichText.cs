/*
 * Turns marked-up text into a flat list of Letter values, one per shown character or sprite. Parse
 * scans left to right, keeping the open colours on a small stack and stamping the innermost one on
 * each character. It fills only the character, sprite and colour of a letter; TextBlock sets the
 * advance and the place afterwards.
 */
using System.Globalization;

namespace Roadhold.Engine;

/// <summary>One character or inline sprite of a text. Its advance is in ems, its place in design pixels from the text's top left.</summary>
internal struct Letter
{
    public const int NoSprite = -1;

    public char Character;
    public int SpriteIndex;
    public Color? Color;
    public float Advance;
    public float X;
    public int Line;
}

/// <summary>Reads the <c>color</c> and <c>sprite</c> tags of a text. Anything else in angle brackets is shown as written.</summary>
internal static class RichText
{
    /// <summary>
    /// A ninth open colour overwrites the eighth, so the stack cannot run past its end.
    /// </summary>
    private const int MaxNesting = 8;

    /// <summary>
    /// The alternate lookup finds a name from a slice of the text without making a string of it.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.White,
            ["black"] = Color.Hex(0x1d1424),
            ["grey"] = Color.Hex(0xb4b0c8),
            ["red"] = Color.Hex(0xff5348),
            ["orange"] = Color.Hex(0xffa52e),
            ["yellow"] = Color.Hex(0xffd84a),
            ["green"] = Color.Hex(0x6fdc5a),
            ["blue"] = Color.Hex(0x48b2ff),
            ["purple"] = Color.Hex(0xd08cff),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[MaxNesting];
        int depth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // With no closing bracket, or with tags off, this is -1 and the tag stays empty, so
            // the character falls through to the last branch.
            int length = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 0 ? text.Slice(i + 1, length - 1) : [];
            Color? color = depth > 0 ? colors[depth - 1] : null;
            if (tag is "/color")
            {
                // A closing tag with no open colour is swallowed without effect.
                depth = Math.Max(0, depth - 1);
            }
            else if (tag.StartsWith("color=") && TryReadColor(tag["color=".Length..].Trim('"'), out var opened))
            {
                depth = Math.Min(depth + 1, MaxNesting);
                colors[depth - 1] = opened;
            }
            else if (tag.StartsWith("sprite=") && int.TryParse(tag["sprite=".Length..], NumberStyles.None, null, out int index))
            {
                letters.Add(new Letter { SpriteIndex = index });
            }
            else
            {
                // For an unknown tag only the '<' is consumed here; the rest is read again as
                // ordinary characters.
                length = 0;
                if (text[i] != '\r')
                {
                    letters.Add(new Letter { Character = text[i], SpriteIndex = Letter.NoSprite, Color = color });
                }
            }

            // Lands on the closing '>', which the loop's own step then passes.
            i += length;
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color) =>
        NamedColors.TryGetValue(value, out color) || Color.TryParse(value, out color);
}
