namespace Qorvel.Look;

public static partial class Ui
{
    /// <summary>White and outlined, for a ribbon or a header.</summary>
    public static Label Title(string? term = null) => Line(term, TypeScale.Title, FontWeight.Black).Named("Title").Outlined();

    /// <summary>Large, white and outlined, to stand directly on a picture.</summary>
    public static Label Headline(string? term = null) => Line(term, TypeScale.Display, FontWeight.Black).Outlined();

    public static Label Heading(string? term = null) => Line(term, TypeScale.Heading, FontWeight.Black);

    public static Label BodyText(string? term = null) => Line(term, TypeScale.Body, FontWeight.Bold);

    public static Label Caption(string? term = null) => Line(term, TypeScale.Caption, FontWeight.Bold).Colored(Palette.SoftInk);

    /// <summary>Wraps at its width and grows downwards.</summary>
    public static Label Paragraph(string? term = null, float width = Spacing.ContentWidth) =>
        new Label(Translated(term)) { FontSize = TypeScale.Body, Color = Palette.Ink }.Wide(width);

    public static Label NumberText(long? value = null, float size = TypeScale.Heading) =>
        new(value is { } number ? Locale.Number(number) : "") { FontSize = size, Weight = FontWeight.Black, Color = Palette.Ink };

    /// <summary>A number in Arabic-Indic digits whatever the language.</summary>
    public static Label ArabicIndicText(long value, float size = TypeScale.Heading)
    {
        var label = NumberText(size: size);
        label.Text = ArabicIndic(value);
        return label;
    }

    /// <summary>Arabic-Indic digits in every language; digits inside markup tags stay as they are.</summary>
    public static string ArabicIndic(string text) => CPersianConverter.GetDetectNumberByLocalize(text, isRightToLeft: true);

    /// <summary>A whole number in Arabic-Indic digits in every language.</summary>
    public static string ArabicIndic(long value) => CPersianConverter.ToPersianNumber(FormattableString.Invariant($"{value}"));

    /// <summary>One line of unshaped text, such as a player's name. A line break in it is shown as a space.</summary>
    public static RtlLabel TypedText(string text = "") =>
        new(text) { FontSize = TypeScale.Body, Color = Palette.Ink, Wrap = false, MaxLineBreaks = 0 };

    /// <summary>Unshaped text that wraps at its width and grows downwards.</summary>
    public static RtlLabel TypedParagraph(string text = "", float width = Spacing.ContentWidth) =>
        new RtlLabel(text) { FontSize = TypeScale.Body, Color = Palette.Ink }.Wide(width);

    private static Label Line(string? term, float size, FontWeight weight) =>
        new(Translated(term)) { FontSize = size, Weight = weight, Color = Palette.Ink, Wrap = false };

    private static string Translated(string? term) => term is null ? "" : Locale.Digits(Locale.GetTermTranslation(term));
}
