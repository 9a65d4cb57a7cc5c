using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Qorvel.Engine.Text;
using Qorvel.Framework.Localization;

namespace Qorvel.Playtest.Gallery;

/// <summary>
/// Tells which term a drawn text was made of. Texts are compared by their letters and digits alone, Persian ones in the
/// order they are read, so that shaping, digits, markup and spacing do not hide a term; a placeholder takes any run.
/// </summary>
internal sealed partial class TermFinder
{
    private readonly List<(string Key, Regex Pattern, int Letters)>[] _byLanguage;

    public TermFinder(IEnumerable<Term> terms)
    {
        _byLanguage = [[], []];
        foreach (var term in terms.OrderBy(term => term.Key, StringComparer.Ordinal))
        {
            for (var language = 0; language < _byLanguage.Length; language++)
            {
                if (term.Contents.ElementAtOrDefault(language) is { Length: > 0 } content && Pattern(content) is { } pattern)
                    _byLanguage[language].Add((term.Key, pattern.Regex, pattern.Letters));
            }
        }
    }

    /// <returns>The key of the most particular term that explains the whole text; null for a text of no term.</returns>
    public string? Find(TextGraphic text, LanguageType language)
    {
        var drawn = Skeleton(IsVisual(text) ? InReadingOrder(text.ShownText) : text.ShownText);
        string? best = null;
        var most = 0;
        foreach (var (key, pattern, letters) in _byLanguage[(int)language])
        {
            if (letters > most && pattern.IsMatch(drawn))
                (best, most) = (key, letters);
        }

        return best;
    }

    /// <summary>
    /// Whether a plain label's text is Persian, and so drawn in visual order. An English line that quotes a Persian word keeps
    /// its own order.
    /// </summary>
    internal static bool IsVisual(TextGraphic text) =>
        text is Label && text.ShownText.Count(IsPersian) > text.ShownText.Count(char.IsAsciiLetter);

    /// <summary>A drawn Persian line back in the order it is read: the whole reversed, its Latin and digit runs kept.</summary>
    internal static string InReadingOrder(string visual) => string.Join('\n', visual.Split('\n').Select(line =>
    {
        var reversed = line.ToCharArray();
        Array.Reverse(reversed);
        return LatinRun.Replace(new string([.. reversed.Select(CPersianConverter.BaseLetter)]), run =>
        {
            var back = run.Value.ToCharArray();
            Array.Reverse(back);
            return new string(back);
        });
    }));

    private static (Regex Regex, int Letters)? Pattern(string content)
    {
        var pieces = Placeholder.Split(Markup.Replace(content, "")).Select(Skeleton).ToList();
        var letters = pieces.Sum(piece => piece.Count(char.IsLetter));
        if (letters == 0)
            return null;

        var body = string.Join("(?:.*)", pieces.Select(Regex.Escape));
        return (new Regex($"^{body}$", RegexOptions.CultureInvariant | RegexOptions.Singleline), letters);
    }

    // Letters and digits only, digits as Latin ones, presentation forms as the letters they stand for.
    private static string Skeleton(string text)
    {
        var plain = new StringBuilder();
        foreach (var c in Markup.Replace(text, "").Select(CPersianConverter.BaseLetter))
        {
            if (char.IsLetter(c))
                plain.Append(char.ToLowerInvariant(c));
            else if (CharUnicodeInfo.GetDecimalDigitValue(c) is var digit and >= 0)
                plain.Append((char)('0' + digit));
        }

        return plain.ToString();
    }

    private static bool IsPersian(char c) => c is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFEFF';

    [GeneratedRegex(@"\{\d+(?:[:,][^}]*)?\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup { get; }

    [GeneratedRegex(@"[A-Za-z0-9\u0660-\u0669\u06F0-\u06F9](?:[A-Za-z0-9\u0660-\u0669\u06F0-\u06F9 .,:/%+\-]*[A-Za-z0-9\u0660-\u0669\u06F0-\u06F9])?")]
    private static partial Regex LatinRun { get; }
}
