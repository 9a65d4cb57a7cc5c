namespace Qorvel.Quenlo.GameApplication;

public sealed class NativeTools : INativeTools, IShareContent
{
    public NativeTools() => CServiceLocator.Register<INativeTools>(this);

    public IShareContent ShareContent => this;

    public void SendSms(string myID) => World.Current.Device.Clipboard = myID;

    public void SendEmail(Sprite sharePic, string myID) => SendSms(myID);

    public void ShareToOther(Sprite sharePic, string myID) => SendSms(myID);

    public void ShareToTelegram(Sprite sharePic, string myID) => SendSms(myID);

    public bool GetAppExistence(SocialNetworkType socialNetwork) => false;

    public void OpenInstagramPage(string page) => World.Current.Device.OpenLink($"instagram://user?username={page}");
}
