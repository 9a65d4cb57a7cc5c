/*
 * Gives each kind of request a new form holding the application id, the platform and that kind's
 * version number, to which callers can add their own fields. It reads the settings, so a missing
 * application id throws here.
 */
namespace Qorvel.WordGame.Support.Net;

/// <summary>The forms that the word game's server expects.</summary>
public static class WWWFormUtils
{
    public const int MainVersion = 15;
    public const int ActivityVersion = 11;
    public const int BusinessVersion = 15;
    public const int IapVersion = 10;

    public static WWWForm GetMainForm() => Form(MainVersion);

    public static WWWForm GetActivityForm() => Form(ActivityVersion);

    public static WWWForm GetIapForm() => Form(IapVersion);

    public static WWWForm GetBusinessForm()
    {
        // One group field is sent, never both: StoreId if it has text, otherwise RandId.
        var shop = AppFacade.Data.ShopData;
        return string.IsNullOrEmpty(shop.StoreId)
            ? Form(BusinessVersion).AddField("groupid", shop.RandId)
            : Form(BusinessVersion).AddField("groupab", shop.StoreId);
    }

    private static WWWForm Form(int version) =>
        new WWWForm().AddField("appid", WordGameSettings.ApplicationId).AddField("platform", "android").AddField("ver", version);
}
