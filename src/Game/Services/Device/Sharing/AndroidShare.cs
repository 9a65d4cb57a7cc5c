/*
 * Hands texts, pictures and pages to other Android apps by building an Intent and starting it
 * through the host's IAndroidSystem. InstalledPackage decides the target: it gives a package name
 * only for a known app that is present. Picture shares run through PictureIntent, which saves the
 * file and attaches its address, and then Share, which starts the named app or a chooser. Page
 * openers run through Open, which answers false when the app is absent.
 */
using Qorvel.Engine.Storage;

namespace Qorvel.Quenlo.GameApplication;

public sealed class AndroidShare : IShareContent
{
    public const string PictureFile = "MyImage.png";
    private const string PlainText = "text/plain";
    private const int FirstLevelWithFileProvider = 23;

    /// <summary>
    /// Read once when the object is built, so World.Current must offer IAndroidSystem by then.
    /// </summary>
    public float Version { get; } = GetSDKLevel();

    private static IAndroidSystem Android => World.Current.Require<IAndroidSystem>();

    public static int GetSDKLevel() => Android.SdkLevel;

    /// <summary>
    /// An empty name, as for None, Email and Myket, means no package to aim at, so InstalledPackage
    /// gives null.
    /// </summary>
    public static string GetSocialComName(SocialNetworkType socialNetwork) => socialNetwork switch
    {
        SocialNetworkType.Telegram => "org.telegram.messenger",
        SocialNetworkType.Line => "jp.naver.line.android",
        SocialNetworkType.Instagram => "com.instagram.android",
        SocialNetworkType.Bazaar => "com.farsitel.bazaar",
        SocialNetworkType.GoldenTelegram => ServiceSettings.GoldenTelegramPackage,
        _ => "",
    };

    /// <summary>
    /// A throw from the device goes on to the caller here; InstalledPackage turns it into null.
    /// </summary>
    public static bool CheckPackageAppIsPresent(string package) => Android.GetInstalledPackages().Contains(package);

    /// <summary>
    /// No number follows smsto:, so the player picks the recipient.
    /// </summary>
    public void ShareSMSText(string message) =>
        Android.StartActivity(new(Intent.ActionView) { Data = "smsto:", Type = "vnd.android-dir/mms-sms", SmsBody = message });

    public void ShareText(string message, SocialNetworkType socialNetwork, string? url) =>
        Android.StartActivity(new(Intent.ActionSend)
        {
            Type = PlainText,
            Text = WithLink(message, url),
            Package = InstalledPackage(socialNetwork),
        });

    public void SharePicture(Sprite? pic, SocialNetworkType socialNetwork, string? message, string? url)
    {
        // Email has no package name, so this type goes to the chooser.
        var type = socialNetwork == SocialNetworkType.Email ? "www/mime" : PlainText;
        var intent = PictureIntent(pic, message, url) with { Type = type, Package = InstalledPackage(socialNetwork) };
        if (intent.Package is not null)
            Log.Info($"set pack {intent.Package}");

        Share(intent);
    }

    public void ShareForTelegram(Sprite? pic, string? message, string? url)
    {
        // GoldenTelegram wins when both are installed. With neither, the mail type is set and
        // Share opens a chooser.
        var package = InstalledPackage(SocialNetworkType.GoldenTelegram) ?? InstalledPackage(SocialNetworkType.Telegram);
        Share(PictureIntent(pic, message, url) with { Type = package is null ? "message/rfc822" : "image/*", Package = package });
    }

    public bool OpenTelegramPage(string channelName) => OpenChannel(SocialNetworkType.Telegram, channelName);

    public bool OpenGoldenTelegramPage(string channelName) => OpenChannel(SocialNetworkType.GoldenTelegram, channelName);

    /// <summary>
    /// An empty host stops the expression before the device is asked.
    /// </summary>
    public bool OpenInstagramPage(string pageName) =>
        ServiceSettings.InstagramHost is { Length: > 0 } host
        && Open(SocialNetworkType.Instagram, $"http://{host}/_u/{pageName}");

    public bool DisplayGamePage(string packageName) => Open(SocialNetworkType.Bazaar, $"bazaar://details?id={packageName}");

    public bool GetAppExistence(SocialNetworkType socialNetwork) => InstalledPackage(socialNetwork) is not null;

    public bool GetAppExistence(string packageName) => CheckPackageAppIsPresent(packageName);

    /// <returns>Null also when the device will not say.</returns>
    private static string? InstalledPackage(SocialNetworkType socialNetwork)
    {
        try
        {
            var package = GetSocialComName(socialNetwork);
            return package.Length > 0 && CheckPackageAppIsPresent(package) ? package : null;
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private static bool OpenChannel(SocialNetworkType app, string channelName) =>
        ServiceSettings.TelegramHost is { Length: > 0 } host && Open(app, $"https://{host}/{channelName}");

    private static bool Open(SocialNetworkType app, string address)
    {
        // The page opens in this app or not at all; no browser takes over.
        if (InstalledPackage(app) is not { } package)
            return false;

        Android.StartActivity(new(Intent.ActionView) { Data = address, Package = package });
        return true;
    }

    private static void Share(Intent intent)
    {
        const string title = "Choose Application";
        // Covers both starts: if the app or the first chooser fails, a plain-text chooser is
        // tried, and its own failure goes to the caller.
        try
        {
            if (intent.Package is null)
                Android.StartChooser(intent, title);
            else
                Android.StartActivity(intent);
        }
        catch (Exception)
        {
            // A chooser tied to the app that just refused would have nothing to offer.
            Android.StartChooser(intent with { Type = PlainText, Package = null }, title);
        }
    }

    private static string WithLink(string message, string? url) => url is null ? message : $"{message}\n{url}";

    /// <summary>
    /// Null tells PictureIntent to share the text alone; errors that IsAccess does not match go on
    /// to the caller.
    /// </summary>
    private static string? Save(Sprite picture)
    {
        try
        {
            World.Current.Folder.Write(PictureFile, picture.EncodePng());
            return World.Current.Folder.PathOf(PictureFile);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            return null;
        }
    }

    private Intent PictureIntent(Sprite? picture, string? message, string? url)
    {
        // From level 23 the picture goes out as a provider address with a read grant, below it as
        // a file address.
        var hasProvider = Version >= FirstLevelWithFileProvider;
        // Without a message there is no text at all, and the url is dropped with it.
        var intent = new Intent(Intent.ActionSend)
        {
            Text = message is null ? null : WithLink(message, url),
            GrantsReadPermission = hasProvider,
        };
        if (picture is null || Save(picture) is not { } path)
            return intent;

        // The authority, the package name plus .fileprovider, must match the provider declared in
        // the app's manifest.
        return intent with
        {
            Stream = hasProvider ? Android.GetUriForFile($"{Android.PackageName}.fileprovider", path) : new Uri(path).AbsoluteUri,
        };
    }
}
