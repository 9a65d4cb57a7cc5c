using System.Text.RegularExpressions;

namespace Qorvel.Framework.Localization;

/// <summary>
/// Prepares Persian for a plain label. Shape first and convert digits afterwards: shaping keeps the order of ASCII digits, but
/// reverses Arabic-Indic ones like letters.
/// </summary>
public static partial class CPersianConverter
{
    private const char ArabicIndicZero = '\u0660';

    internal static readonly IReadOnlyDictionary<char, Letter> Letters = BuildLetters();

    private static readonly LineShaper Shaper = new(Letters, LineShaper.InPersianRange, keepsPlaceholders: true);
    private static readonly LineShaper RunShaper = new(Letters, _ => true, keepsPlaceholders: false);

    [GeneratedRegex(@"[\u0600-\u06FF\uFE70-\uFEFF !.,]+")]
    private static partial Regex PersianRun { get; }

    // A tag that is never closed reaches to the next one.
    [GeneratedRegex("<[^<>]*>?|[^<]+")]
    private static partial Regex TagOrText { get; }

    [GeneratedRegex(@"<[^<>]*>?|\{[^{}<]*\}|[^<{]+|\{")]
    private static partial Regex TagPlaceholderOrText { get; }

    /// <summary>
    /// Joins the letters and reverses each line. Latin words, ASCII numbers, tags and placeholders keep their inner order.
    /// </summary>
    public static string ToPersian(string text) => Shaper.Shape(text);

    /// <inheritdoc cref="ToPersian"/>
    public static string ToPersianWithoutNumber(string text) => ToPersian(text);

    /// <summary>Shapes and reverses each Persian run where it stands, so that tags still open before they close.</summary>
    public static string ToPersianDetectColor(string text) => PersianRun.Replace(text, run => RunShaper.faConvertLine(run.Value));

    /// <summary>Whether any character is Persian.</summary>
    public static bool isFarsi(string text) => text.Any(LineShaper.InPersianRange);

    public static string ToPersianNumber(string text) => ShiftDigits(text, '0', ArabicIndicZero);

    public static string ToEnglishNumber(string text) => ShiftDigits(text, ArabicIndicZero, '0');

    public static string GetNumberByLocalize(string text, bool isRightToLeft) =>
        isRightToLeft ? ToPersianNumber(text) : ToEnglishNumber(text);

    /// <summary>Like <see cref="GetNumberByLocalize"/>, but spares the digits inside tags.</summary>
    public static string GetDetectNumberByLocalize(string text, bool isRightToLeft) => isRightToLeft
        ? TagOrText.Replace(text, piece => piece.Value[0] == '<' ? piece.Value : ToPersianNumber(piece.Value))
        : ToEnglishNumber(text);

    /// <summary>Arabic-Indic digits outside tags and placeholders, so that the text can still be filled in.</summary>
    public static string ToPersianNumberOfTerm(string text) =>
        TagPlaceholderOrText.Replace(text, piece => piece.Value[0] is '<' or '{' ? piece.Value : ToPersianNumber(piece.Value));

    private static string ShiftDigits(string text, char fromZero, char toZero)
    {
        for (var digit = 0; digit < 10; digit++)
            text = text.Replace((char)(fromZero + digit), (char)(toZero + digit));

        return text;
    }

    private static Dictionary<char, Letter> BuildLetters()
    {
        var letters = LineShaper.TableOf(Letter.Persian.Concat(Letter.Borrowed));
        foreach (var borrowed in Letter.Borrowed)
            letters[borrowed.Alone] = letters[borrowed.Isolated];

        return letters;
    }
}
