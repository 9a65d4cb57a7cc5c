/*
 * Names the targets of a share; None leaves the app open.
 */
namespace Qorvel.Quenlo.GameApplication;

public enum SocialNetworkType
{
    None,
    Telegram,
    Line,
    Instagram,
    Bazaar,
    GoldenTelegram,
    Email,
    Myket,
}
