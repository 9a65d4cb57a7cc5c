/*
 * Derives service addresses and keys from the current world's settings, which are looked up anew
 * on each read. Addresses are joined from a configured host and a fixed path. A missing key or
 * application id throws, while an absent optional value gives an empty text.
 */
namespace Qorvel.WordGame.Support.Net;

/// <summary>The hosts and keys of the word game's own services, from the section "WordGame" of the settings.</summary>
public static class WordGameSettings
{
    private const string Api = "api/Lexivane";

    /// <summary>
    /// Throws at the first use and not at start-up, so a missing key shows only when a request
    /// needs it.
    /// </summary>
    public static string SigningKey => Required("SigningKey");
    public static string TextCipherKey => Required("TextCipherKey");
    public static string ServerCipherKey => Required("ServerCipherKey");

    public static string SupportAddress => Optional("SupportAddress");
    public static string ApplicationId => Required("ApplicationId");
    public static string PrivacyPolicyUrl => Optional("PrivacyPolicyUrl");
    public static string AdvertisedAppUrl => Optional("AdvertisedAppUrl");
    public static string SocialPageUrl => Optional("SocialPageUrl");

    /// <summary>
    /// With a host of "h/" the result is "h/word/...", since the host's trailing slashes are
    /// trimmed before the path is joined on.
    /// </summary>
    public static string WordCheckUrl =>
        Address("DeveloperHost", "word/thinkphp_5.0.11/public/index.php/test/Wordchecks/wordcheck");

    public static string ActivityConfigUrl => Address(ConfigurationHost, $"{Api}/initConfig");
    public static string ServerTimeUrl => Address("Host", $"{Api}/checkCurTime");
    public static string ReportWordConfigUrl => Address(ConfigurationHost, $"{Api}/getListWordInit");
    public static string REPORT_START_URL => Collection("updateLogin");
    public static string GATHER_EMAIL_URL => Collection("userEmail");
    public static string CODE_CLAIM_GIFT_URL => Collection("checkCode");
    public static string CommentUrl => Collection("comment");
    public static string BundleRootUrl => Address("AssetHost", "bundles");

    /// <summary>
    /// Evaluated on each read, so switching UseTestURL redirects the next request. Without a
    /// console manager the normal host applies.
    /// </summary>
    private static string ConfigurationHost => ConsoleManager._instacne is { UseTestURL: true } ? "TestHost" : "Host";

    /// <summary>
    /// The action is the last path segment: "comment" gives "words/insert/comment" below the
    /// collection host.
    /// </summary>
    private static string Collection(string action) => Address("CollectionHost", $"words/insert/{action}");

    // Without a host the address stays relative, and so means the game's own server.
    private static string Address(string hostKey, string path) =>
        Get(hostKey) is { Length: > 0 } host ? $"{host.TrimEnd('/')}/{path}" : path;

    private static string? Get(string key) => World.Current.Settings.GetValueOrDefault($"WordGame:{key}");

    /// <summary>
    /// Callers get "" for an absent setting and have to check for it before opening the address.
    /// </summary>
    private static string Optional(string key) => Get(key) ?? "";

    /// <summary>
    /// An empty value counts as missing too, so what is returned has at least one character.
    /// </summary>
    private static string Required(string key) => Get(key) is { Length: > 0 } value
        ? value
        : throw new InvalidOperationException($"The setting WordGame:{key} is missing.");
}
