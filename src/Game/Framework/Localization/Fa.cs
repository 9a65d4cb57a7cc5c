namespace Qorvel.Framework.Localization;

/// <summary>
/// The word game's shaper: it knows no placeholders, mirrors parentheses, and writes Arabic yeh as the Persian one.
/// </summary>
public static class Fa
{
    private const char ArabicYeh = '\u064A';
    private const char PersianYeh = '\u06CC';
    private const char YehWithHamza = '\u0626';

    private static readonly LineShaper Shaper = new(BuildLetters(), isFarsiToPersian, keepsPlaceholders: false);

    public static string faConvert(string text) => string.Concat(Shaper.Shape(text).Select(Mirrored));

    /// <summary>For a label that itself draws from right to left: the same forms, with each line in reading order.</summary>
    public static string faConvertRTL(string text) =>
        string.Join('\n', faConvert(text).Split('\n').Select(StringHelper.ReverseString));

    /// <summary>The word game's Persian characters, which are reversed one by one.</summary>
    private static bool isFarsiToPersian(char character) =>
        LineShaper.InPersianRange(character) || "\"()«»".Contains(character);

    private static char Mirrored(char character) => character switch { '(' => ')', ')' => '(', _ => character };

    private static Dictionary<char, Letter> BuildLetters()
    {
        var letters = LineShaper.TableOf(Letter.Persian.Append(Letter.Borrowed.Single(letter => letter.Alone == YehWithHamza)));
        letters[ArabicYeh] = letters[PersianYeh];
        return letters;
    }
}
