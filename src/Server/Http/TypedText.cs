using System.Globalization;

namespace Qorvel.Server.Http;

/// <summary>Bounds on what players type and other players see.</summary>
internal static class TypedText
{
    /// <summary>The zero-width non-joiner, which Persian spelling needs between letters.</summary>
    private const char NonJoiner = '\u200C';

    private const int MinNameLength = 3;

    /// <summary>
    /// The game measures names as they are drawn, where lam and alef make one letter. Invisible format characters, which
    /// could pass one name off as another or turn the text around it, are refused, but for a non-joiner within the name.
    /// </summary>
    public static bool IsName(string name, int maxLength)
    {
        var ligatures = name.Zip(name.Skip(1)).Count(pair => pair is ('ل', 'ا' or 'آ' or 'أ' or 'إ'));
        return name.Length >= MinNameLength && name.Length - ligatures <= maxLength && !name.Any(char.IsControl)
            && !name.Any(letter => letter != NonJoiner && IsFormat(letter)) && name[0] != NonJoiner && name[^1] != NonJoiner;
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

    /// <summary>Whether the text shows nothing: it is empty or holds only spaces and format characters.</summary>
    public static bool IsBlank(string text) => text.All(letter => char.IsWhiteSpace(letter) || IsFormat(letter));

    /// <summary>Folds case, and the Arabic yeh and kaf that some keyboards type for the Persian ones.</summary>
    public static string SearchForm(string text) => text.Trim().ToUpperInvariant().Replace('ي', 'ی').Replace('ك', 'ک');

    private static bool IsFormat(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.Format;

    /// <summary>The embeddings and overrides U+202A to U+202E, and the isolates U+2066 to U+2069.</summary>
    private static bool IsDirection(char letter) => letter is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';
}
