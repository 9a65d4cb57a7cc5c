namespace Qorvel.Quenlo.GameApplication;

/// <summary>The game's way to the device. <c>myID</c> is the player's invite code.</summary>
public interface INativeTools
{
    INotificationTools NotificationTool { get; }

    IShareContent ShareContent { get; }

    void SendSms(string myID);

    void SendEmail(Sprite? sharePic, string myID);

    void ShareToOther(Sprite? sharePic, string myID);

    void ShareToTelegram(Sprite? sharePic, string myID);

    bool GetAppExistence(SocialNetworkType socialNetwork);

    bool GetAppExistence(string packageName);

    float GetAPIVersion();
}
