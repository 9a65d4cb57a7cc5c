/*
 * Passes each analytics event on to the handlers of several services, so that callers such as
 * ShopMainMenu need to know only IFAnalytics. Constructing the object creates the handlers and
 * registers it with the service locator; Initialization then gives each handler the market id. The
 * event methods wrap their arguments in a lambda and give it to Report, which runs it on each
 * handler that is ready. Methods that accept a null text check it first and report nothing if it
 * is missing.
 */
using Qorvel.Analytic.Core;

namespace Qorvel.Analytic;

public sealed class FAnalytics : IFAnalytics
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world must already provide these
    /// four services when the object is created. The dictionary keeps the order of insertion, and
    /// that is the order in which handlers are initialized and called.
    /// </summary>
    private readonly OrderedDictionary<AnalyticsType, IAnalyticsHandler> _analyticsHandlers = new()
    {
        [AnalyticsType.GameAnalytics] = new GameAnalyticsHandler(World.Current.Require<IGameAnalyticsService>()),
        [AnalyticsType.AppMetrica] = new AppMetricaHandler(World.Current.Require<IAppMetricaService>()),
        [AnalyticsType.Flurry] = new FlurryAnalyticsHandler(World.Current.Require<IFlurryService>()),
        [AnalyticsType.Metrix] = new MetrixHandler(World.Current.Require<IMetrixService>()),
    };

    /// <summary>
    /// Makes the object available as IFAnalytics at once, even before Initialization has run.
    /// </summary>
    public FAnalytics() => CServiceLocator.Register<IFAnalytics>(this);

    public void Initialization(string marketId)
    {
        // Goes to the handlers directly and not through Report, which would skip those that are
        // not ready, and Init is where a handler such as AppMetricaHandler becomes ready.
        foreach (var handler in _analyticsHandlers.Values)
            handler.Init(marketId);
    }

    public void BusinessEvent(int price, string packageName, string packageId, string shopName, string vendor) =>
        Report(handler => handler.BusinessEvent(price, packageName, packageId, shopName, vendor));

    /// <summary>
    /// The amount goes on as given, without a change of sign; handlers learn from the method called
    /// whether the currency went down or up.
    /// </summary>
    public void CurrencyDecreaseEvent(string currency, int decreasedAmount, string source, string caseName) =>
        Report(handler => handler.CurrencyDecreaseEvent(currency, decreasedAmount, source, caseName));

    public void CurrencyIncreaseEvent(string currency, int increasedAmount, string source, string caseName) =>
        Report(handler => handler.CurrencyIncreaseEvent(currency, increasedAmount, source, caseName));

    public void AdsRequestEvent() => Report(handler => handler.AdsRequestEvent());

    public void AdsLoadDoneEvent() => Report(handler => handler.AdsLoadDoneEvent());

    public void AdsLoadFailEvent() => Report(handler => handler.AdsLoadFailEvent());

    public void AdsShowCompleteEvent() => Report(handler => handler.AdsShowCompleteEvent());

    public void AdsShowFailEvent() => Report(handler => handler.AdsShowFailEvent());

    public void LevelStartEvent(int levelNumber) => Report(handler => handler.LevelStartEvent(levelNumber));

    /// <summary>
    /// The star count is not checked against a range here, so handlers receive what the caller
    /// gives.
    /// </summary>
    public void LevelCompleteEvent(int levelNumber, int stars) =>
        Report(handler => handler.LevelCompleteEvent(levelNumber, stars));

    public void LevelFailEvent(int levelNumber) => Report(handler => handler.LevelFailEvent(levelNumber));

    public void LevelRetryEvent(int levelNumber) => Report(handler => handler.LevelRetryEvent(levelNumber));

    public void EpisodePassEvent(int passedEpisodeNumber) => Report(handler => handler.EpisodePassEvent(passedEpisodeNumber));

    public void ReachtoLeagueEvent(int firstLevelNumber) => Report(handler => handler.ReachtoLeagueEvent(firstLevelNumber));

    public void BoostUseEvent(string boostName, int levelNumber) =>
        Report(handler => handler.BoostUseEvent(boostName, levelNumber));

    public void PowerupBuyEvent(string powerupName, int levelNumber) =>
        Report(handler => handler.PowerupBuyEvent(powerupName, levelNumber));

    public void PowerupUseEvent(string powerupName, int levelNumber) =>
        Report(handler => handler.PowerupUseEvent(powerupName, levelNumber));

    public void AcceptInviteEvent() => Report(handler => handler.AcceptInviteEvent());

    public void InviteEvent(string mediaName) => Report(handler => handler.InviteEvent(mediaName));

    public void RateEvent(string marketName) => Report(handler => handler.RateEvent(marketName));

    public void ButtonPressEvent(string buttonName) => Report(handler => handler.ButtonPressEvent(buttonName));

    public void OpenPopupEvent(string popupName) => Report(handler => handler.OpenPopupEvent(popupName));

    public void ContanctSupport() => Report(handler => handler.ContanctSupport());

    public void ShopPageVisit(string shopName, string vendor) => Report(handler => handler.ShopPageVisit(shopName, vendor));

    /// <summary>
    /// ShopMainMenu.Buy reports this before it checks login and network, so it counts clicks and
    /// not orders.
    /// </summary>
    public void ShopItemClick(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId) =>
        Report(handler => handler.SendShopItemClick(shopName, vendorName, isPlayerAuthenticted, groupId));

    /// <summary>
    /// Comes on top of ShopItemClick for the same click: one that fails the checks in
    /// ShopMainMenu.Buy is reported by both methods.
    /// </summary>
    public void ShopItemClickFailed(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId) =>
        Report(handler => handler.SendShopItemClickFailed(shopName, vendorName, isPlayerAuthenticted, groupId));

    /// <summary>
    /// The vendor comes before the shop here, while PurchaseStartEvent takes the shop first. All
    /// are strings, so the compiler does not notice if they are swapped.
    /// </summary>
    public void TryToPurchase(string itemId, string vendorName, string shopName, string groupId) =>
        Report(handler => handler.SendTryToPurchase(itemId, vendorName, shopName, groupId));

    public void PurchaseStartEvent(string packageName, string shopName, string vendor) =>
        Report(handler => handler.PurchaseStartEvent(packageName, shopName, vendor));

    public void PuchasePhaseFinish(string itemId, string vendorName, string groupId) =>
        Report(handler => handler.SendPuchasePhaseFinish(itemId, vendorName, groupId));

    public void TryConsumePurchase(string itemId, string vendorName, string groupId) =>
        Report(handler => handler.SendTryConsumePurchase(itemId, vendorName, groupId));

    public void PurchaseDoneEvent(string packageName, string shopName, string vendor) =>
        Report(handler => handler.PurchaseDoneEvent(packageName, shopName, vendor));

    /// <summary>
    /// The one purchase event here that carries a number beside its texts, which handlers may have
    /// to send in another way, as AppMetricaHandler does.
    /// </summary>
    public void PurchaseFailEvent(string packageName, string failReason, string shopName, string vendor, float deltaTime) =>
        Report(handler => handler.PurchaseFailEvent(packageName, failReason, shopName, vendor, deltaTime));

    public void TutorialStartEvent(string tutorialName, string stepName) =>
        Report(handler => handler.TutorialStartEvent(tutorialName, stepName));

    public void TutorialCompleteEvent(string tutorialName, string stepName) =>
        Report(handler => handler.TutorialCompleteEvent(tutorialName, stepName));

    public void SetUserId(string? userId)
    {
        // A null, empty or blank id is dropped, so it does not replace an id that handlers were
        // given earlier.
        if (!string.IsNullOrWhiteSpace(userId))
            Report(handler => handler.SetUserId(userId));
    }

    /// <summary>
    /// Nothing here remembers an earlier call, so the caller has to decide when a user counts as
    /// new.
    /// </summary>
    public void SendNewUser() => Report(handler => handler.SendNewUser());

    /// <summary>
    /// Takes no null and has no check, unlike SetUserId and SetGroupTag, so an empty vendor reaches
    /// the handlers.
    /// </summary>
    public void SetVendor(string vendor) => Report(handler => handler.SetVendor(vendor));

    public void SetGroupTag(string? tag)
    {
        // Players without a tag are left out by the same rule as for the user id.
        if (!string.IsNullOrWhiteSpace(tag))
            Report(handler => handler.SetGroupTag(tag));
    }

    public void AppStartViaNotification(string? notificationIdentifier)
    {
        // Null or empty means there is no notification to report. Blank text does pass here,
        // unlike in SetUserId.
        if (!string.IsNullOrEmpty(notificationIdentifier))
            Report(handler => handler.AppStartViaNotification(notificationIdentifier));
    }

    private void Report(Action<IAnalyticsHandler> report)
    {
        // The filter is evaluated during the loop, so IsReady is read just before each handler's
        // turn. An event reported before a handler is ready is not kept for it: that handler
        // misses it for good.
        foreach (var handler in _analyticsHandlers.Values.Where(handler => handler.IsReady))
            report(handler);
    }
}
