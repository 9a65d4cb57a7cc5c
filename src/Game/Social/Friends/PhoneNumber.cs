/*
 * Pairs a country code with a phone code as text, and IsValid tests only that both parse as
 * integers.
 */
using System.Globalization;

namespace Qorvel.Social;

public readonly record struct PhoneNumber(string CountryCode, string PhoneCode)
{
    public bool IsValid() =>
        int.TryParse(CountryCode, CultureInfo.InvariantCulture, out _)
        && long.TryParse(PhoneCode, CultureInfo.InvariantCulture, out _);

    public override string ToString() => $"Country Code = {CountryCode}, Phone Code = {PhoneCode}";
}
