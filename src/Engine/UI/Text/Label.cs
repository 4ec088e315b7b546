namespace Roadhold.Engine;

/// <summary>Where the lines of a text sit across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Outlined rich text that wraps and shrinks to stay inside its rectangle.</summary>
public sealed partial class Label : Graphic, IContentSize
{
    private readonly TextBlock block = new();
    private string text = "";
    private object?[] termValues = [];
    private string? translatedTo;
    private bool parsed;
    private bool measured;
    private Vector2? fittedTo;

    /// <summary>What is shown. Setting it unbinds the label from its term.</summary>
    public string Text
    {
        get => text;
        set
        {
            translatedTo = null;
            Term = null;
            Show(value);
        }
    }

    /// <summary>The term whose text is shown, in whichever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            (field, termValues) = (value, []);
            if (value is not null)
            {
                Translate();
            }
        }
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(Block.Letters.ToArray().Select(letter => letter.Character).Where(character => character != 0));

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Reflow();
        }
    } = 36;

    /// <summary>The text shrinks no further than this.</summary>
    public float MinFontSize { get; set; } = 18;

    public bool Wrap { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts the text at the top of its box instead of centring it.</summary>
    public bool AlignTop { get; set; }

    /// <summary>Switch it off for text that the player wrote.</summary>
    public bool ReadsTags { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Hex(0x1d1424);

    /// <summary>The room that the text takes in its box, after wrapping and shrinking.</summary>
    public Vector2 TextSize => Fitted(Box.Size).Size;

    /// <summary>The size at which the text is drawn, after shrinking to its box.</summary>
    public float ShownFontSize => Fitted(Box.Size).FontSize;

    private TextBlock Block
    {
        get
        {
            if (!parsed)
            {
                block.SetText(text, ReadsTags);
                parsed = true;
            }

            return block;
        }
    }

    /// <summary>Binds the label to a term whose text has <c>{0}</c> places.</summary>
    public void SetTerm(string term, params object?[] values)
    {
        Term = term;
        termValues = values;
        Translate();
    }

    float IContentSize.MeasureWidth() => Measure(float.PositiveInfinity).X;

    float IContentSize.MeasureHeight(float width) => MathF.Max(Measure(width).Y, FontSize * TextBlock.LineHeight);

    internal void FollowLanguage()
    {
        if (Term is not null && translatedTo != Localization.Language)
        {
            Translate();
        }
    }

    protected override void OnEnable() => FollowLanguage();

    private void Translate()
    {
        translatedTo = Localization.Language;
        Show(termValues.Length > 0 ? Localization.Format(Term!, termValues) : Localization.Get(Term!));
    }

    private void Show(string value)
    {
        if (text != value)
        {
            (text, parsed) = (value ?? "", false);
            Reflow();
        }
    }

    // Only a label that some layout has measured disturbs the layout when it changes.
    private void Reflow()
    {
        fittedTo = null;
        if (measured)
        {
            Box.Invalidate();
        }
    }

    private Vector2 Measure(float width)
    {
        (measured, fittedTo) = (true, null);
        Block.Break(FontSize, Wrap ? width : float.PositiveInfinity);
        return block.Size;
    }

    private TextBlock Fitted(Vector2 size)
    {
        if (fittedTo != size)
        {
            Block.Fit(size, FontSize, MinFontSize, Wrap);
            fittedTo = size;
        }

        return block;
    }
}
