namespace Qorvel;

/// <summary>Keys and addresses of outside services. Each is empty unless the settings give it.</summary>
public static class ServiceSettings
{
    public static string FlurryApiKey => Get("Analytics:FlurryApiKey");

    public static string MetrixAppId => Get("Analytics:MetrixAppId");

    public static string StoreHost => Get("Sharing:StoreHost");

    public static string TelegramHost => Get("Sharing:TelegramHost");

    public static string InstagramHost => Get("Sharing:InstagramHost");

    public static string GoldenTelegramPackage => Get("Sharing:GoldenTelegramPackage");

    private static string Get(string key) => World.Current.Settings.GetValueOrDefault(key) ?? "";
}
