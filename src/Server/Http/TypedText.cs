using System.Globalization;
using System.Text;

namespace Qorvel.Server.Http;

/// <summary>Bounds on what players type and other players see.</summary>
internal static class TypedText
{
    /// <summary>The zero-width non-joiner, which Persian spelling needs between letters.</summary>
    private const char NonJoiner = '\u200C';

    private const int MinNameLength = 3;

    /// <summary>
    /// The game measures names as they are drawn, where lam and alef make one letter. Characters that show nothing, which
    /// could pass one name off as another or turn the text around it, are refused, but for a non-joiner within the name, and
    /// marks must sit on a letter.
    /// </summary>
    public static bool IsName(string name, int maxLength)
    {
        var ligatures = name.Zip(name.Skip(1)).Count(pair => pair is ('ل', 'ا' or 'آ' or 'أ' or 'إ'));
        return name.Length >= MinNameLength && name.Length - ligatures <= maxLength && !name.Any(char.IsControl)
            && !name.EnumerateRunes().Any(letter => letter.Value != NonJoiner && IsInvisible(letter))
            && name[0] != NonJoiner && name[^1] != NonJoiner && !IsMark(name.EnumerateRunes().First());
    }

    /// <summary>
    /// Trims, drops control characters other than line breaks and the characters that override or isolate the direction
    /// of what follows, and cuts without splitting a surrogate pair.
    /// </summary>
    public static string Tidy(string text, int maxLength)
    {
        var clean = string.Concat(text.Where(letter => letter == '\n' || !(char.IsControl(letter) || IsDirection(letter))))
            .Trim();
        return clean.Length <= maxLength ? clean : clean[..(char.IsLowSurrogate(clean[maxLength]) ? maxLength - 1 : maxLength)];
    }

    /// <summary>Whether the text shows nothing: it is empty or holds only spaces and characters that show nothing.</summary>
    public static bool IsBlank(string text) =>
        text.EnumerateRunes().All(letter => Rune.IsWhiteSpace(letter) || IsInvisible(letter));

    /// <summary>Folds case, and the Arabic yeh and kaf that some keyboards type for the Persian ones.</summary>
    public static string SearchForm(string text) => text.Trim().ToUpperInvariant().Replace('ي', 'ی').Replace('ك', 'ک');

    /// <summary>
    /// Format characters, the fillers and joiners that stand for no letter, variation selectors and the blank braille
    /// pattern: the characters that Unicode lets a renderer leave out, and one that is drawn as nothing.
    /// </summary>
    private static bool IsInvisible(Rune letter) => Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format
        || letter.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164 or 0xFFA0
            or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0000 and <= 0xE0FFF);

    private static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>The embeddings and overrides U+202A to U+202E, and the isolates U+2066 to U+2069.</summary>
    private static bool IsDirection(char letter) => letter is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';
}
