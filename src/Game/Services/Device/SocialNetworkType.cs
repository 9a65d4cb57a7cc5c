/*
 * Names sharing channels by fixed numbers, with None as the zero default.
 */
namespace Qorvel.Quenlo.GameApplication;

public enum SocialNetworkType
{
    None = 0,
    Telegram = 1,
    Line = 2,
    Instagram = 3,
    Bazaar = 4,
    GoldenTelegram = 5,
    Email = 6,
    Myket = 7,
}
