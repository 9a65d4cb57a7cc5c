/*
 * Passes reports to Flurry as a name with a map of string parameters. Init starts the service,
 * sends the start-up events and only then sets IsReady. Most named reports are put together in
 * NamedEventHandler and come back through the Send and Tutorial overrides here, which both end in
 * LogEvent; a payment goes to LogPayment instead. Currency changes have no method in either class,
 * so they fall to the empty bodies of IAnalyticsHandler.
 */
namespace Qorvel.Analytic.Core;

public sealed class FlurryAnalyticsHandler(IFlurryService service) : NamedEventHandler, IAnalyticsHandler
{
    private const string TimedStartEvent = "StartUpTimed";

    private static string FLURRY_API_KEY => ServiceSettings.FlurryApiKey;

    /// <summary>A service that fails to start is left out until the next run, and the game goes on.</summary>
    public void Init(string marketId)
    {
        try
        {
            service.Start(FLURRY_API_KEY, new(CrashReporting: true, Logging: true, LogLevel: "Verbose", Messaging: true));
            service.SetReportLocation(true);
            service.SetMessagingListener(new MyMessagingListener());
            // Send does not look at IsReady, so this event goes out although the flag is not set
            // yet.
            Send("StartUp");
            var status = service.StartTimedEvent(TimedStartEvent, Map(("Author", "Flurry"), ("Status", "Registered")));
            Log.Info($"Flurry start-up event: {status}");
            service.EndTimedEvent(TimedStartEvent);
            // Set last, so that an exception from any call above leaves the handler not ready.
            IsReady = true;
        }
        catch (Exception error)
        {
            IsReady = false;
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Each payment counts as one item in the base class's currency. The shop and the vendor are
    /// not passed on, but the player's group is.
    /// </summary>
    public void BusinessEvent(int price, string packageName, string packageId, string shopName, string vendor) =>
        service.LogPayment(new(packageName, packageId, Quantity: 1, price, Currency, TransactionId: null, Map(Group)));

    public void LevelCompleteEvent(int levelNumber, int stars) =>
        Send("LevelComplete", ("level", Level(levelNumber)), ("stars", FormattableString.Invariant($"{stars}")), Group);

    public void BoostUseEvent(string boostName, int levelNumber) =>
        Send("BoostUse", ("level", Level(levelNumber)), ("boost", boostName), Group);

    public void PowerupBuyEvent(string powerupName, int levelNumber) =>
        Send("PoewrupBuy", ("level", Level(levelNumber)), ("powerup", powerupName), Group);

    public void PowerupUseEvent(string powerupName, int levelNumber) =>
        Send("PoewrupUse", ("level", Level(levelNumber)), ("powerup", powerupName), Group);

    /// <summary>
    /// The keys "invite" and "Invite" differ in case, and the map compares keys case-sensitively,
    /// so both entries are kept. An accepted invite also arrives here, with "Accept" as the medium.
    /// </summary>
    public override void InviteEvent(string mediaName) => Send("Social", ("invite", ""), Group, ("Invite", mediaName));

    public override void SendShopItemClickFailed(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId)
    {
        // Must come before the base call, which takes the group from this property and not from
        // its groupId argument. The value stays for later item presses until it is set again.
        ShopItemGroup = groupId;
        base.SendShopItemClickFailed(shopName, vendorName, isPlayerAuthenticted, groupId);
    }

    /// <summary>
    /// The time that the purchase took is not sent.
    /// </summary>
    public void PurchaseFailEvent(string packageName, string failReason, string shopName, string vendor, float deltaTime) => Send(
        "Purchase_05_PurchsePassFail",
        ("package", packageName), ("fail", failReason), ("vendor", vendor), ("shopName", shopName), Group);

    public void SetUserId(string userId) => service.SetUserId(userId);

    protected override void Send(string name, params (string Key, string Value)[] parameters) =>
        service.LogEvent(name, Map(parameters));

    protected override void Tutorial(string name, string step, string state) =>
        Send(name, ("state", state), ("step", step), Group);

    /// <summary>
    /// Throws when two entries have the same key, so a report must not name a parameter twice. No
    /// entries give an empty map.
    /// </summary>
    private static Dictionary<string, string> Map(params (string Key, string Value)[] entries) => entries.ToDictionary();

    public sealed class MyMessagingListener : IFlurryMessagingListener
    {
        public bool OnNotificationReceived(string title)
        {
            Log.Info($"Flurry Messaging Notification Received: {title}");
            return false;
        }

        public bool OnNotificationClicked(string title)
        {
            Log.Info($"Flurry Messaging Notification Clicked: {title}");
            return false;
        }

        public void OnNotificationCancelled(string title) => Log.Info($"Flurry Messaging Notification Cancelled: {title}");

        /// <summary>
        /// The token itself is kept out of the log.
        /// </summary>
        public void OnTokenRefresh(string token) => Log.Info("Flurry Messaging token refreshed.");

        public void OnNonFlurryNotificationReceived() => Log.Info("Flurry Messaging Non-Flurry Notification.");
    }
}
