using System.Globalization;
using System.Text;

namespace Qorvel.Online;

/// <summary>The plain texts that travel beside JSON.</summary>
internal static class WireText
{
    private const int ExcerptLength = 200;

    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <returns>Null unless the text is a decimal number in range.</returns>
    public static T? Number<T>(string? text) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// As much of a server's text as may go into the log, on one line. Other control characters are shown by their codes, so
    /// that none can move or recolour what a terminal shows of the log.
    /// </summary>
    public static string Excerpt(string text)
    {
        var excerpt = text[..Math.Min(text.Length, ExcerptLength)].ReplaceLineEndings(" ");
        if (!excerpt.Any(char.IsControl))
            return excerpt;

        var shown = new StringBuilder(excerpt.Length + 16);
        foreach (var letter in excerpt)
        {
            if (char.IsControl(letter))
                shown.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
            else
                shown.Append(letter);
        }

        return shown.ToString();
    }
}
