namespace Qorvel.Quenlo.GameApplication;

public interface INativeTools
{
    IShareContent ShareContent { get; }

    void SendSms(string myID);

    void SendEmail(Sprite sharePic, string myID);

    void ShareToOther(Sprite sharePic, string myID);

    void ShareToTelegram(Sprite sharePic, string myID);

    bool GetAppExistence(SocialNetworkType socialNetwork);
}
