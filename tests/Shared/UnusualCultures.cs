using System.Globalization;

namespace Qorvel.Tests.Shared;

/// <summary>
/// The number and date conventions of a player's system, made by hand: the game runs without the system's culture data, so
/// that no culture of the system can reach it, and code that took the current culture would still format differently.
/// </summary>
internal static class UnusualCultures
{
    public static CultureInfo Named(string name) => name switch
    {
        "fa-IR" => Make(decimalSeparator: "٫", groupSeparator: "٬", negativeSign: "\u200E−", dates: "yyyy/MM/dd", "HH:mm:ss"),
        "de-DE" => Make(decimalSeparator: ",", groupSeparator: ".", negativeSign: "-", dates: "dd.MM.yyyy", "HH.mm.ss"),
        _ => throw new ArgumentException($"No culture {name} is made here.", nameof(name)),
    };

    private static CultureInfo Make(string decimalSeparator, string groupSeparator, string negativeSign, string dates, string times)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator, numbers.NegativeSign) =
            (decimalSeparator, groupSeparator, negativeSign);
        (numbers.PercentDecimalSeparator, numbers.CurrencyDecimalSeparator) = (decimalSeparator, decimalSeparator);
        var calendar = culture.DateTimeFormat;
        (calendar.ShortDatePattern, calendar.LongTimePattern) = (dates, times);
        calendar.FullDateTimePattern = $"{dates} {times}";
        return culture;
    }
}
