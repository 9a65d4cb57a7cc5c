/*
 * Ties an advert held by the SDK to its zone.
 */
namespace Ad;

public sealed record PreparedAd(string ZoneId);
