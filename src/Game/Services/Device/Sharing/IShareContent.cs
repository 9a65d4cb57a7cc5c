namespace Qorvel.Quenlo.GameApplication;

/// <summary>Hands texts, pictures and pages to other apps. The page openers answer false when they opened nothing.</summary>
public interface IShareContent
{
    float Version { get; }

    void ShareSMSText(string message);

    void ShareText(string message, SocialNetworkType socialNetwork, string? url);

    void SharePicture(Sprite? pic, SocialNetworkType socialNetwork, string? message, string? url);

    void ShareForTelegram(Sprite? pic, string? message, string? url);

    bool OpenTelegramPage(string channelName);

    bool OpenGoldenTelegramPage(string channelName);

    bool OpenInstagramPage(string pageName);

    bool GetAppExistence(SocialNetworkType socialNetwork);

    bool GetAppExistence(string packageName);

    bool DisplayGamePage(string packageName);
}
