/*
 * Measures a text and breaks it into placed lines. SetText parses the text and stores each advance
 * in ems, so a change of size needs no new measuring. Break then scales the advances by the font
 * size and sets every letter's place, the line widths and Size; Fit repeats Break at smaller
 * sizes. After SetText, call Break or Fit before reading lines or places, which until then are
 * those of the earlier text.
 */
using System.Runtime.InteropServices;

namespace Roadhold.Engine;

/// <summary>A text broken into lines. Its buffers are reused, so that setting a new text allocates nothing.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.24f;
    public const float SpriteAdvance = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> buffer = [];
    private readonly List<float> lineWidths = [];
    private bool splitsWord;

    /// <summary>
    /// A view of the list's own storage, so writes through it change the buffer; take it anew after
    /// the buffer has been refilled.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(buffer);
    public int LineCount => lineWidths.Count;
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    public void SetText(string text, bool readTags)
    {
        RichText.Parse(text, readTags, buffer);
        var letters = Letters;
        var typeface = Typeface.Current;
        for (int i = 0; i < letters.Length; i++)
        {
            // '\0' marks the end of the text. A sprite's character is '\0' too, and Typeface adds
            // no kerning before a control character.
            char next = i + 1 < letters.Length ? letters[i + 1].Character : '\0';
            letters[i].Advance = letters[i].SpriteIndex == Letter.NoSprite ? typeface.Advance(letters[i].Character, next) : SpriteAdvance;
        }
    }

    /// <summary>Finds the largest size at which the text fits the box with its words whole, down to a least size.</summary>
    public void Fit(Vector2 box, float fontSize, float minFontSize, bool wrap)
    {
        // Without wrapping only '\n' ends a line, but the box's width still counts in Overflows.
        float width = wrap ? box.X : float.PositiveInfinity;
        Break(fontSize, width);
        while (FontSize > minFontSize && Overflows(box))
        {
            // From 40 the sizes run 38, 36.1 and so on; the Max makes the last try land exactly on
            // the least size, which ends the loop even if the text still overflows.
            Break(MathF.Max(minFontSize, FontSize * ShrinkStep), width);
        }
    }

    public void Break(float fontSize, float width)
    {
        FontSize = fontSize;
        splitsWord = false;
        lineWidths.Clear();
        float widest = 0;
        // LineEnd returns more than start in every case, so the loop ends. An empty text gets no
        // line and a Size of zero.
        for (int start = 0; start < buffer.Count;)
        {
            int end = LineEnd(start, width);
            widest = MathF.Max(widest, PlaceLine(start, end));
            start = end;
        }

        Size = new Vector2(widest, LineCount * LineHeight * fontSize);
    }

    // The leading above the first line and below the last may stick out: no ink is there.
    private bool Overflows(Vector2 box) =>
        splitsWord || Size.X > box.X + Tolerance || Size.Y - (LineHeight - 1) * FontSize > box.Y + Tolerance;

    /// <summary>
    /// Returns the index after the line's last letter. With letters 10 pixels wide and a width of
    /// 45, "ab cd" overflows at 'd' and the line ends after the space, at 3. Spaces themselves
    /// never cause a break, and a first letter wider than the line still gets placed.
    /// </summary>
    private int LineEnd(int start, float width)
    {
        var letters = Letters;
        int afterSpace = start;
        float x = 0;
        for (int i = start; i < letters.Length; i++)
        {
            x += letters[i].Advance * FontSize;
            if (letters[i].Character == '\n')
            {
                return i + 1;
            }

            if (letters[i].Character == ' ')
            {
                afterSpace = i + 1;
            }
            else if (x > width + Tolerance && i > start)
            {
                // No space in this line to break at, so the word is cut before the letter that
                // overflowed; the flag makes Fit try a smaller size.
                splitsWord |= afterSpace == start;
                return afterSpace > start ? afterSpace : i;
            }
        }

        return letters.Length;
    }

    private float PlaceLine(int start, int end)
    {
        float x = 0;
        float inked = 0;
        foreach (ref var letter in Letters[start..end])
        {
            letter.X = x;
            // The line's width is added only after the loop, so LineCount is still this line's
            // index.
            letter.Line = LineCount;
            x += letter.Advance * FontSize;
            // Spaces at the end move the pen but not the width, while spaces between letters count
            // once the next letter is placed.
            inked = char.IsWhiteSpace(letter.Character) ? inked : x;
        }

        lineWidths.Add(inked);
        return inked;
    }
}
