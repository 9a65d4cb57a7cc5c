using System.Globalization;

namespace Qorvel.Utility;

/// <summary>Spares counters that tick every frame from formatting the same small numbers again.</summary>
public static class IntToString
{
    private static readonly string[] NUMBER_TEXT = [.. Enumerable.Range(0, 61).Select(number => Format(number))];

    /// <summary>"0" to "60".</summary>
    public static IReadOnlyList<string> NumberString => NUMBER_TEXT;

    public static string ToCachedString(this int number) => number < 0 ? Format(number) : ToCachedString((uint)number);

    public static string ToCachedString(this uint number) => number < NUMBER_TEXT.Length ? NUMBER_TEXT[number] : Format(number);

    private static string Format(long number) => number.ToString(CultureInfo.InvariantCulture);
}
