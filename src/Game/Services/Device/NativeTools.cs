/*
 * Turns the game's requests to the device into calls on a share tool and a notification tool, both
 * built once in the constructor. The send and share methods wrap the player's code in the
 * invitation text and differ in the app they aim at. Questions about installed apps and the API
 * level pass straight to ShareContent.
 */
namespace Qorvel.Quenlo.GameApplication;

public sealed class NativeTools : INativeTools
{
    public NativeTools()
    {
        // Both tools are still null at this point, so nothing that runs while they are built may
        // use them through the locator.
        CServiceLocator.Register<INativeTools>(this);
        ShareContent = new AndroidShare();
        NotificationTool = new AndroidNotification(OnOpenByNotification);
    }

    public INotificationTools NotificationTool { get; }

    public IShareContent ShareContent { get; }

    public void SendSms(string myID) => ShareContent.ShareSMSText(Invitation(myID));

    public void SendEmail(Sprite? sharePic, string myID) => Email(sharePic, myID, subject: "");

    /// <summary>
    /// None has no package name, so AndroidShare lets the player choose the app.
    /// </summary>
    public void ShareToOther(Sprite? sharePic, string myID) =>
        ShareContent.SharePicture(sharePic, SocialNetworkType.None, Invitation(myID), url: null);

    public void ShareToTelegram(Sprite? sharePic, string myID) =>
        ShareContent.ShareForTelegram(sharePic, Invitation(myID), url: null);

    public bool GetAppExistence(SocialNetworkType socialNetwork) => ShareContent.GetAppExistence(socialNetwork);

    public bool GetAppExistence(string packageName) => ShareContent.GetAppExistence(packageName);

    public float GetAPIVersion() => ShareContent.Version;

    /// <param name="subject">Unused: the invitation goes without a subject.</param>
    private void Email(Sprite? sharePic, string myID, string subject) =>
        ShareContent.SharePicture(sharePic, SocialNetworkType.Email, Invitation(myID), url: null);

    /// <summary>The game starts the same way whichever reminder opened it.</summary>
    private static void OnOpenByNotification(string id) { }

    /// <summary>
    /// The code stands alone on its line and the link comes last in the text itself, so the share
    /// calls pass a null url.
    /// </summary>
    private static string Invitation(string code) =>
        "من دارم Wendrel رو بازی می کنم. بهت پیشنهاد می کنم تو هم بازی کنی، با کد دعوت"
        + $"\n {code} \n"
        + " بیا تو بازی تا جفتمون سکه جایزه بگیریم.\n"
        + "بازی رو از اینجا دانلود کن:"
        + $"\n  {GamePage}";

    // Without a store's web host, the store app's own page of the game, which needs no host.
    private static string GamePage => ServiceSettings.StoreHost is { Length: > 0 } host
        ? $"https://{host}/app/com.Qorvel.Wendrel/"
        : "market://details?id=com.Qorvel.Wendrel";
}
