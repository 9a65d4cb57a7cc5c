/*
 * Fetches the server's ranking of the networks. CheckShowAdsConfig sends the request; an answer
 * stores the new priorities, prepares adverts and turns the delay negative, which blocks later
 * requests, while a failure schedules another check.
 */
using Qorvel.Protocol;

namespace Ad;

public sealed partial class AdManager
{
    private const float FirstRetryDelay = 6;
    private const float RetryDelayLimit = 100;
    private const float ConfigHasArrived = -1;

    /// <summary>Asks the server how to rank the networks, until it has answered once.</summary>
    /// <returns>Whether a request was sent.</returns>
    public static bool CheckShowAdsConfig()
    {
        var online = CServiceLocator.Require<IOnlineService>();
        if (!online.IsPlayerAuthenticted || State.ConfigRetryDelay <= 0 || State.Handlers.Length < 2)
            return false;

        online.TryToCheckAdsConfig(OnConfigReceived, _ => RetryConfigLater());
        return true;
    }

    public static void SetAdItemValue(string itemName, int priority, bool forceShow) =>
        Array.Find(State.Handlers, network => network.Name == itemName)?.SetNewConfig(priority, forceShow);

    private static void OnConfigReceived(AdsServerConfig config)
    {
        // A missing list counts as empty, and an item whose name matches no handler is ignored.
        foreach (var item in config.AdsItems ?? [])
            SetAdItemValue(item.ItemName, item.Priority, item.ForceShow);

        World.Current.Preferences.Save();
        PrepareVideoAd();
        State.ConfigRetryDelay = ConfigHasArrived;
    }

    private static void RetryConfigLater()
    {
        // Failures wait 6, 12, 24, 48 and 96 in turn; the fifth leaves 192, so a sixth schedules
        // nothing.
        if (State.ConfigRetryDelay >= RetryDelayLimit)
            return;

        CServiceLocator.Require<ITaskManager>().StartDelayTask(() => CheckShowAdsConfig(), State.ConfigRetryDelay);
        State.ConfigRetryDelay *= 2;
    }
}
