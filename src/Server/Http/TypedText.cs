using System.Globalization;
using System.Text;

namespace Qorvel.Server.Http;

/// <summary>Bounds on what players type and other players see.</summary>
internal static class TypedText
{
    /// <summary>The zero-width non-joiner, which Persian spelling needs between letters.</summary>
    private const char NonJoiner = '\u200C';

    private const int MinNameLength = 3;

    /// <summary>Persian writing sets at most two marks on a letter, such as a shadda and a vowel; more only stack upwards.</summary>
    private const int MaxMarksOnLetter = 2;

    /// <summary>Line breaks that a chat line or a description keeps; later ones become spaces.</summary>
    private const int MaxLineBreaks = 3;

    /// <summary>
    /// The game measures names as they are drawn, where lam and alef make one letter. A name holds only letters, digits,
    /// spaces, marks on a letter and the non-joiner between letters: no symbol, no private or unassigned code point, and
    /// nothing that <see cref="Tidy"/> would drop, which could pass one name off as another or turn the text around it.
    /// </summary>
    public static bool IsName(string name, int maxLength)
    {
        var ligatures = name.Zip(name.Skip(1)).Count(pair => pair is ('ل', 'ا' or 'آ' or 'أ' or 'إ'));
        return name.Length >= MinNameLength && name.Length - ligatures <= maxLength
            && name.EnumerateRunes().All(IsNameLetter) && Visible(name) == name;
    }

    /// <summary>
    /// Drops what shows nothing, as names refuse it, and the marks past two on one letter; keeps three line breaks and turns
    /// the rest into spaces; then trims, and cuts without splitting a surrogate pair or leaving a non-joiner at the end.
    /// </summary>
    public static string Tidy(string text, int maxLength)
    {
        var tidy = BoundLines(Visible(text)).Trim();
        var cut = tidy.Length <= maxLength ? tidy : tidy[..(char.IsLowSurrogate(tidy[maxLength]) ? maxLength - 1 : maxLength)];
        return cut.TrimEnd(NonJoiner);
    }

    /// <summary>Whether the typed text held more than spaces, and tidying dropped all of it.</summary>
    public static bool WasOnlyInvisible(string typed, string tidy) => tidy.Length == 0 && !string.IsNullOrWhiteSpace(typed);

    /// <summary>Whether the text shows nothing: it is empty or holds only spaces and characters that show nothing.</summary>
    public static bool IsBlank(string text) =>
        text.EnumerateRunes().All(letter => Rune.IsWhiteSpace(letter) || IsInvisible(letter));

    /// <summary>Folds case, and the Arabic yeh and kaf that some keyboards type for the Persian ones.</summary>
    public static string SearchForm(string text) => text.Trim().ToUpperInvariant().Replace('ي', 'ی').Replace('ك', 'ک');

    /// <summary>
    /// The text without what shows nothing: control characters other than line breaks, the characters that show nothing, a
    /// non-joiner but between two letters, and marks that sit on no letter, such as one after a space, a digit or a
    /// non-joiner, or that would be a third on one letter.
    /// </summary>
    private static string Visible(string text)
    {
        var runes = text.EnumerateRunes().ToArray();
        var clean = new StringBuilder(text.Length);
        var isOnLetter = false;
        var marks = 0;
        for (var index = 0; index < runes.Length; index++)
        {
            var letter = runes[index];
            var isKept = letter.Value switch
            {
                '\n' => true,
                NonJoiner => isOnLetter && index + 1 < runes.Length && Rune.IsLetter(runes[index + 1]),
                _ when Rune.IsControl(letter) || IsInvisible(letter) => false,
                _ when IsMark(letter) => isOnLetter && marks < MaxMarksOnLetter,
                _ => true,
            };
            if (!isKept)
                continue;

            clean.Append(letter);
            isOnLetter = Rune.IsLetter(letter) || (isOnLetter && IsMark(letter));
            marks = IsMark(letter) ? marks + 1 : 0;
        }

        return clean.ToString();
    }

    private static string BoundLines(string text)
    {
        var breaks = 0;
        return string.Create(text.Length, text, (copy, source) =>
        {
            for (var index = 0; index < source.Length; index++)
                copy[index] = source[index] == '\n' && ++breaks > MaxLineBreaks ? ' ' : source[index];
        });
    }

    private static bool IsNameLetter(Rune letter) => letter.Value is ' ' or NonJoiner || Rune.IsLetter(letter)
        || Rune.GetUnicodeCategory(letter) == UnicodeCategory.DecimalDigitNumber || IsMark(letter);

    /// <summary>
    /// Format characters, the fillers and joiners that stand for no letter, variation selectors and the blank braille
    /// pattern: the characters that Unicode lets a renderer leave out, and one that is drawn as nothing. That holds also for
    /// the code points of those ranges that are not yet assigned, such as U+2065 and U+FFF0 to U+FFF8. The line and paragraph separators break a line in
    /// some renderers and show nothing in others.
    /// </summary>
    private static bool IsInvisible(Rune letter) => Rune.GetUnicodeCategory(letter)
            is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || letter.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164 or 0xFFA0
            or (>= 0x180B and <= 0x180F) or (>= 0x2060 and <= 0x206F) or (>= 0xFE00 and <= 0xFE0F)
            or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and <= 0xE0FFF);

    private static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
