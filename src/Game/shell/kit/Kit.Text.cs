namespace Roadhold.Shell;

public static partial class Kit
{
    public const float TitleSize = 58;
    public const float HeadingSize = 44;
    public const float BodySize = 34;
    public const float CaptionSize = 28;

    public static Label Title(string? term = null) => Text(term).Font(TitleSize);

    public static Label Heading(string? term = null) => Text(term).Font(HeadingSize);

    /// <summary>One centred line that shows a term and shrinks to fit. Leave the term out where code sets the text.</summary>
    public static Label Text(string? term = null) => Make("text", new Label { Term = term, FontSize = BodySize });

    public static Label Caption(string? term = null) => Text(term).Font(CaptionSize).Tint(Palette.Cream);

    /// <summary>Text that wraps.</summary>
    public static Label Paragraph(string? term = null) => Text(term).Wrapped();

    /// <summary>A small, quiet paragraph.</summary>
    public static Label Note(string? term = null) => Paragraph(term).Font(CaptionSize).Tint(Palette.Muted);

    /// <summary>A figure, or other text that is the same in every language.</summary>
    public static Label Value(string text = "") => Text().Set(label => label.Text = text);

    /// <summary>An icon with a figure beside it.</summary>
    public static UiRect Amount(string icon, Label amount) =>
        Row(Icon(icon, amount.FontSize * 1.35f), amount.FitWidth()).Gap(Gap / 2).Centered();
}
