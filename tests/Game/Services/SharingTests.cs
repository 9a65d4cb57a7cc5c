/*
 * Checks what leaves the game when a player shares a text, a picture or a page. Start launches a
 * driver without the game itself and provides Phone as the Android system; the sharing classes
 * take no arguments, so the driver must be up before they are used. Phone records each intent and
 * whether it went straight to an app or through the chooser, and the tests compare that record.
 * The clipboard test reads the driver's device instead, and the last test checks the desktop
 * substitutes through the log.
 */
using Qorvel.Engine.Assets;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.GameApplication;

namespace Qorvel.Game.Tests.Services;

public class SharingTests
{
    /// <summary>
    /// A constant because the InlineData attributes below need compile-time values.
    /// </summary>
    private const string Telegram = "org.telegram.messenger";

    private static readonly Dictionary<string, string> Settings = new()
    {
        ["Sharing:GoldenTelegramPackage"] = "second.client",
        ["Sharing:StoreHost"] = "store.example",
        ["Sharing:TelegramHost"] = "chat.example",
    };

    [Theory]
    [InlineData("store.example", "  https://store.example/app/com.Qorvel.Wendrel/")]
    [InlineData("", "  market://details?id=com.Qorvel.Wendrel")]
    public void AnInvitationGoesToTheClipboardWithALinkToTheGame(string storeHost, string link)
    {
        // Copied so that one case's store host does not leak into the shared settings of the other
        // tests.
        var settings = new Dictionary<string, string>(Settings) { ["Sharing:StoreHost"] = storeHost };
        using var game = Driver.Start(new() { StartsGame = false, Settings = settings });

        new NativeTools().SendSms("ABCD1234");

        // The code stands on the second line with a space on each side, and the link on the fifth
        // after two spaces. The first and third lines are left unchecked.
        var lines = game.World.Device.Clipboard.Split('\n');
        Assert.Equal(
            (5, " ABCD1234 ", "بازی رو از اینجا دانلود کن:", link), (lines.Length, lines[1], lines[3], lines[4]));
    }

    /// <summary>
    /// The golden client wins when both are installed, then plain Telegram. If the app refuses to
    /// start, the chooser gets plain text with no package; if neither is installed, the chooser
    /// gets the mail type instead.
    /// </summary>
    [Theory]
    [InlineData(new[] { Telegram, "second.client" }, false, "second.client", "image/*")]
    [InlineData(new[] { Telegram }, false, Telegram, "image/*")]
    [InlineData(new[] { Telegram }, true, null, "text/plain")]
    [InlineData(new string[0], false, null, "message/rfc822")]
    public void SharingToTelegramFallsBackToTheChooser(string[] installed, bool refuses, string? package, string type)
    {
        var phone = new Phone(installed) { Refuses = refuses };
        using var game = Start(phone);

        new AndroidShare().ShareForTelegram(null, "text", "link");

        // Single also holds when the phone refuses, because the refused start throws before it is
        // recorded.
        var (intent, isChooser) = Assert.Single(phone.Started);
        Assert.Equal((package, type, "text\nlink", package is null), (intent.Package, intent.Type, intent.Text, isChooser));
    }

    /// <summary>
    /// The switch lies between 22 and 23: up to 22 the picture goes as a file address, from 23 as a
    /// content address with read permission granted. The authority is the package name "app"
    /// followed by ".fileprovider".
    /// </summary>
    [Theory]
    [InlineData(22, "file:///")]
    [InlineData(23, "content://app.fileprovider")]
    public void APictureTravelsAsTheSystemAllows(int level, string address)
    {
        var phone = new Phone([]) { SdkLevel = level };
        using var game = Start(phone);
        var picture = game.World.Assets.Sprite("icons/coin");

        new NativeTools().SendEmail(picture, "code");

        var (intent, isChooser) = Assert.Single(phone.Started);
        Assert.StartsWith(address, intent.Stream, StringComparison.Ordinal);
        Assert.Equal(("www/mime", level > 22, true), (intent.Type, intent.GrantsReadPermission, isChooser));
        // The picture is read back from the file the intent relies on. If decoding returned null,
        // the size would be null and the comparison would fail.
        Assert.Equal(picture.Size, BitmapSprite.Decode(game.World.Folder.ReadBytes("MyImage.png"))?.Size);
    }

    /// <summary>
    /// Instagram is installed but Settings holds no address for it, and the golden client has no
    /// installed package. Telegram has both, so only its page opens, and the failed attempts start
    /// nothing.
    /// </summary>
    [Fact]
    public void APageOpensOnlyWithItsAppAndItsAddress()
    {
        var phone = new Phone([Telegram, "com.instagram.android"]);
        using var game = Start(phone);
        var share = new AndroidShare();

        Assert.False(share.OpenInstagramPage("page"));
        Assert.False(share.DisplayGamePage("game"));
        Assert.False(share.OpenGoldenTelegramPage("news"));
        Assert.True(share.OpenTelegramPage("news"));
        Assert.Equal("https://chat.example/news", Assert.Single(phone.Started).Intent.Data);
    }

    /// <summary>
    /// Without a link the text goes alone; with one, it follows on a new line. When the app is
    /// missing the package stays null, but the intent is still started directly and not through the
    /// chooser.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { Telegram }, "text", Telegram)]
    [InlineData("link", new string[0], "text\nlink", null)]
    public void ATextGoesToItsAppWhenThatIsInstalled(string? url, string[] installed, string text, string? package)
    {
        var phone = new Phone(installed);
        using var game = Start(phone);

        new AndroidShare().ShareText("text", SocialNetworkType.Telegram, url);

        var (intent, isChooser) = Assert.Single(phone.Started);
        Assert.Equal(
            (Intent.ActionSend, "text/plain", text, package, false),
            (intent.Action, intent.Type, intent.Text, intent.Package, isChooser));
    }

    /// <summary>
    /// A null list makes the phone's package query throw; the answer must then be false and the
    /// exception must not reach the caller.
    /// </summary>
    [Fact]
    public void AFailedQueryDoesNotMeanInstalled()
    {
        using var game = Start(new Phone(installed: null));

        Assert.False(new NativeTools().GetAppExistence(SocialNetworkType.Instagram));
    }

    [Fact]
    public void TheSubstitutesOffADeviceOnlyLogAndReportSuccess()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var (share, notifications) = (new WindowsShare(), new WindowsNotification());
        // Taken before the calls so that log lines from the start-up are skipped in the comparison
        // below.
        var before = game.Log.Count;

        // Wrapped in functions so that they run one by one in this order, which the expected log
        // repeats.
        Func<bool>[] openers =
        [
            () => share.OpenTelegramPage("news"), () => share.OpenGoldenTelegramPage("news"),
            () => share.OpenInstagramPage("page"), () => share.DisplayGamePage("game"), () => share.RateToApp("game"),
            () => share.GetAppExistence(SocialNetworkType.None), () => share.GetAppExistence("any.package"),
        ];
        Assert.All(openers, open => Assert.True(open()));
        share.ShareText("text", SocialNetworkType.Telegram, url: null);
        share.SharePicture(null, SocialNetworkType.Email, "text", url: null);
        Assert.Throws<NotImplementedException>(() => share.ShareSMSText("text"));
        Assert.Throws<NotImplementedException>(() => share.ShareForTelegram(null, "text", null));
        var red = new Color(1, 0.3f, 0.15f, 1);
        Assert.Equal(0, notifications.Send(TimeSpan.FromSeconds(75), "Wendrel", "text", red, NotificationIcon.Heart));
        Assert.Equal(1, notifications.Send(TimeSpan.FromHours(12), "Wendrel", "text", red, 1, "Any", NotificationIcon.Heart));
        notifications.CancelNotification(1);
        notifications.CancelAllScheduledNotifications();

        Assert.Equal(
        [
            "OpenTelegramPage", "OpenGoldenTelegramPage", "OpenInstagramPage", "DisplayGamePage", "RateToApp",
            "GetAppExistence", "GetAppExistence", "ShareText", "SharePicture",
            "Editor: Create local notification with title: Wendrel with delay of 15 secs.", "Editor: Cancel all notifications.",
        ], game.Log.Skip(before).Select(line => line.Message));
        Assert.Equal(game.World.Folder.Path, notifications.GetPrivateFolder());
    }

    /// <summary>
    /// Settings are the same for each test that uses a phone, so a result here depends only on the
    /// phone given.
    /// </summary>
    private static Driver Start(Phone phone) =>
        Driver.Start(new() { StartsGame = false, Settings = Settings, Provide = world => world.Provide<IAndroidSystem>(phone) });

    /// <summary>
    /// A null list stands for a system that fails to answer, which is not the same as an empty
    /// list, where nothing is installed.
    /// </summary>
    private sealed class Phone(string[]? installed) : IAndroidSystem
    {
        public List<(Intent Intent, bool IsChooser)> Started { get; } = [];

        public bool Refuses { get; init; }

        /// <summary>
        /// Stays 0 unless a test sets it, so picture tests have to give a level.
        /// </summary>
        public int SdkLevel { get; init; }

        public string PackageName => "app";

        public IReadOnlyList<string> GetInstalledPackages() => installed ?? throw new InvalidOperationException("No answer.");

        /// <summary>
        /// The path is dropped, so tests can check the authority alone.
        /// </summary>
        public string GetUriForFile(string authority, string path) => $"content://{authority}";

        /// <summary>
        /// The throw is evaluated while the argument is built, before Add runs, so a refused intent
        /// leaves no trace in Started.
        /// </summary>
        public void StartActivity(Intent intent) =>
            Started.Add((Refuses ? throw new InvalidOperationException() : intent, false));

        public void StartChooser(Intent intent, string title) => Started.Add((intent, true));
    }
}
