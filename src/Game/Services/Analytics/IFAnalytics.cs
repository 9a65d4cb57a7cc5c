/*
 * The one place where the game reports what happens, so that callers need not know which services
 * listen. The trackers fetch it from CServiceLocator at each report and call it when a message
 * arrives from the game. Its reports correspond to those of IAnalyticsHandler, though some differ
 * in name.
 */
namespace Qorvel.Analytic;

/// <summary>Tells every analytics service that is ready what happened. A report that none accepts is lost.</summary>
public interface IFAnalytics
{
    void BusinessEvent(int price, string packageName, string packageId, string shopName, string vendor);
    /// <summary>
    /// The amount is how much was taken away, as a positive number; CurrencyTracker removes the
    /// sign before calling.
    /// </summary>
    void CurrencyDecreaseEvent(string currency, int decreasedAmount, string source, string caseName);
    void CurrencyIncreaseEvent(string currency, int increasedAmount, string source, string caseName);

    void AdsRequestEvent();
    void AdsLoadDoneEvent();
    void AdsLoadFailEvent();
    void AdsShowCompleteEvent();
    void AdsShowFailEvent();

    void LevelStartEvent(int levelNumber);
    void LevelCompleteEvent(int levelNumber, int stars);
    void LevelFailEvent(int levelNumber);
    void LevelRetryEvent(int levelNumber);
    void EpisodePassEvent(int passedEpisodeNumber);
    void ReachtoLeagueEvent(int firstLevelNumber);
    void BoostUseEvent(string boostName, int levelNumber);
    void PowerupBuyEvent(string powerupName, int levelNumber);
    void PowerupUseEvent(string powerupName, int levelNumber);

    void AcceptInviteEvent();
    void InviteEvent(string mediaName);
    void RateEvent(string marketName);
    void ButtonPressEvent(string buttonName);
    void OpenPopupEvent(string popupName);
    void ContanctSupport();

    void ShopPageVisit(string shopName, string vendor);
    /// <summary>
    /// The handlers know this as SendShopItemClick. The failed click, TryToPurchase,
    /// PuchasePhaseFinish and TryConsumePurchase have the same "Send" prefix there.
    /// </summary>
    void ShopItemClick(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId);
    void ShopItemClickFailed(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId);
    /// <summary>
    /// The vendor comes before the shop here, but after it in PurchaseStartEvent. Both are strings,
    /// so the compiler does not catch a swap.
    /// </summary>
    void TryToPurchase(string itemId, string vendorName, string shopName, string groupId);
    void PurchaseStartEvent(string packageName, string shopName, string vendor);
    void PuchasePhaseFinish(string itemId, string vendorName, string groupId);
    void TryConsumePurchase(string itemId, string vendorName, string groupId);
    void PurchaseDoneEvent(string packageName, string shopName, string vendor);
    void PurchaseFailEvent(string packageName, string failReason, string shopName, string vendor, float deltaTime);

    void TutorialStartEvent(string tutorialName, string stepName);
    void TutorialCompleteEvent(string tutorialName, string stepName);

    /// <summary>
    /// Null is allowed here, while IAnalyticsHandler takes a string that is not null, so null has
    /// to be dealt with before a handler is called. The same holds for the group tag and the
    /// notification identifier.
    /// </summary>
    void SetUserId(string? userId);
    void SendNewUser();
    void SetVendor(string vendor);
    void SetGroupTag(string? tag);
    void AppStartViaNotification(string? notificationIdentifier);
}
