using System.Text;

namespace Qorvel.Server.Http;

/// <summary>Bounds on what players type and other players see.</summary>
internal static class TypedText
{
    private const char NonJoiner = NameLetters.NonJoiner;

    private const int MinNameLength = 3;

    /// <summary>Persian writing sets at most two marks on a letter, such as a shadda and a vowel; more only stack upwards.</summary>
    private const int MaxMarksOnLetter = 2;

    /// <summary>Line breaks that a chat line or a description keeps; later ones become spaces.</summary>
    private const int MaxLineBreaks = 3;

    /// <summary>
    /// The game measures names as they are drawn, where lam and alef make one letter. A name holds what
    /// <see cref="NameLetters.IsNameLetter"/> takes, shows a letter or a digit, and holds nothing that <see cref="Tidy"/>
    /// would drop, which could pass one name off as another or turn the text around it.
    /// </summary>
    public static bool IsName(string name, int maxLength)
    {
        // A ligature draws two letters as one, so a name is never drawn shorter than half its length.
        if (name.Length > 2 * maxLength)
            return false;

        var ligatures = name.Zip(name.Skip(1)).Count(pair => pair is ('ل', 'ا' or 'آ' or 'أ' or 'إ'));
        return name.Length >= MinNameLength && name.Length - ligatures <= maxLength
            && name.EnumerateRunes().All(NameLetters.IsNameLetter) && name.EnumerateRunes().Any(NameLetters.IsShownLetterOrDigit)
            && Visible(name) == name;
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
    /// non-joiner but between two letters, and marks that sit on no letter, such as one after a space, a digit or a dropped
    /// character, or that would be a third on one letter. A mark typed after a non-joiner that is kept stays after it, and
    /// one typed after a dropped character goes with it: no mark moves onto a letter that it was not typed on.
    /// </summary>
    private static string Visible(string text)
    {
        var runes = text.EnumerateRunes().ToArray();
        var clean = new StringBuilder(text.Length);
        var (isOnLetter, isAfterKept, marks) = (false, false, 0);
        for (var index = 0; index < runes.Length; index++)
        {
            var letter = runes[index];
            var isKept = letter.Value switch
            {
                '\n' => true,
                NonJoiner => isOnLetter && LetterFollows(runes, index + 1),
                _ when Rune.IsControl(letter) || IsInvisible(letter) => false,
                _ when IsMark(letter) => isOnLetter && isAfterKept && marks < MaxMarksOnLetter,
                _ => true,
            };
            isAfterKept = isKept;
            if (isKept)
                clean.Append(letter);
            if (!isKept || letter.Value == NonJoiner)
                continue;

            isOnLetter = Rune.IsLetter(letter) || (isOnLetter && IsMark(letter));
            marks = IsMark(letter) ? marks + 1 : 0;
        }

        return clean.ToString();
    }

    /// <summary>Whether a letter comes next, past the marks typed before it.</summary>
    private static bool LetterFollows(Rune[] runes, int from)
    {
        var next = from;
        while (next < runes.Length && IsMark(runes[next]))
            next++;
        return next < runes.Length && Rune.IsLetter(runes[next]);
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

    private static bool IsInvisible(Rune letter) => NameLetters.IsInvisible(letter);

    private static bool IsMark(Rune letter) => NameLetters.IsMark(letter);
}
