/*
 * Fulfils IShareContent without a device. Text and picture shares log their own name; page openers
 * and app checks go through Pretend, which logs and answers true. After such an answer a caller
 * takes the path it would take with the app installed.
 */
namespace Qorvel.Quenlo.GameApplication;

/// <summary>Only logs, for a run with no device behind it.</summary>
public sealed class WindowsShare : IShareContent
{
    /// <summary>
    /// The major number of the running system's version, not an Android SDK level.
    /// </summary>
    public float Version => Environment.OSVersion.Version.Major;

    public void ShareSMSText(string message) => throw new NotImplementedException();

    public void ShareForTelegram(Sprite? pic, string? message, string? url) => throw new NotImplementedException();

    public void ShareText(string message, SocialNetworkType socialNetwork, string? url) => Log.Info(nameof(ShareText));

    public void SharePicture(Sprite? pic, SocialNetworkType socialNetwork, string? message, string? url) =>
        Log.Info(nameof(SharePicture));

    public bool OpenTelegramPage(string channelName) => Pretend(nameof(OpenTelegramPage));

    public bool OpenGoldenTelegramPage(string channelName) => Pretend(nameof(OpenGoldenTelegramPage));

    public bool OpenInstagramPage(string pageName) => Pretend(nameof(OpenInstagramPage));

    public bool GetAppExistence(SocialNetworkType socialNetwork) => Pretend(nameof(GetAppExistence));

    public bool GetAppExistence(string packageName) => Pretend(nameof(GetAppExistence));

    public bool DisplayGamePage(string packageName) => Pretend(nameof(DisplayGamePage));

    /// <summary>
    /// Not in IShareContent, so only code that holds a WindowsShare can call it.
    /// </summary>
    public bool RateToApp(string packageName) => Pretend(nameof(RateToApp));

    private static bool Pretend(string operation)
    {
        // Both GetAppExistence overloads log the same name.
        Log.Info(operation);
        return true;
    }
}
