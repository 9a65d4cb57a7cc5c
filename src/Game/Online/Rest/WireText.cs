using System.Globalization;

namespace Qorvel.Online;

/// <summary>The plain texts that travel beside JSON.</summary>
internal static class WireText
{
    private const int ExcerptLength = 200;

    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <returns>Null unless the text is a decimal number in range.</returns>
    public static T? Number<T>(string? text) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>As much of a server's text as may go into the log.</summary>
    public static string Excerpt(string text) => text[..Math.Min(text.Length, ExcerptLength)].ReplaceLineEndings(" ");
}
