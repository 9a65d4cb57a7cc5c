/*
 * Sets out the reports that a handler may receive, each with an empty body, so that a handler
 * writes only those its service can use. A handler is given Init first and shows through IsReady
 * whether it takes reports. The methods may also come from a base class, as FlurryAnalyticsHandler
 * gets many of its own from NamedEventHandler.
 */
namespace Qorvel.Analytic.Core;

/// <summary>Turns reports into the calls of one service. A report that a handler does not implement is ignored.</summary>
public interface IAnalyticsHandler
{
    /// <summary>
    /// False until Init has run. MetrixHandler keeps it false for good, because its service takes
    /// no reports.
    /// </summary>
    bool IsReady { get; }

    /// <summary>
    /// MetrixHandler hands the market id on as the store; the Flurry and GameAnalytics handlers
    /// ignore it.
    /// </summary>
    void Init(string marketId);

    /// <summary>
    /// A handler's method must match the name and parameter types here exactly. If one side is
    /// changed alone, the code still compiles, but calls through the interface reach the empty body
    /// and the report vanishes without an error.
    /// </summary>
    void BusinessEvent(int price, string packageName, string packageId, string shopName, string vendor) { }
    void CurrencyDecreaseEvent(string currency, int decreasedAmount, string source, string caseName) { }
    void CurrencyIncreaseEvent(string currency, int increasedAmount, string source, string caseName) { }

    void AdsRequestEvent() { }
    void AdsLoadDoneEvent() { }
    void AdsLoadFailEvent() { }
    void AdsShowCompleteEvent() { }
    void AdsShowFailEvent() { }

    void LevelStartEvent(int levelNumber) { }
    void LevelCompleteEvent(int levelNumber, int stars) { }
    void LevelFailEvent(int levelNumber) { }
    void LevelRetryEvent(int levelNumber) { }
    void EpisodePassEvent(int passedEpisodeNumber) { }
    void ReachtoLeagueEvent(int firstLevelNumber) { }
    void BoostUseEvent(string boostName, int levelNumber) { }
    void PowerupBuyEvent(string powerupName, int levelNumber) { }
    void PowerupUseEvent(string powerupName, int levelNumber) { }

    void AcceptInviteEvent() { }
    void InviteEvent(string mediaName) { }
    void RateEvent(string marketName) { }
    void ButtonPressEvent(string buttonName) { }
    void OpenPopupEvent(string popupName) { }
    void ContanctSupport() { }

    void ShopPageVisit(string shopName, string vendor) { }
    void SendShopItemClick(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId) { }
    void SendShopItemClickFailed(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId) { }
    void SendTryToPurchase(string itemId, string vendorName, string shopName, string groupId) { }
    void PurchaseStartEvent(string packageName, string shopName, string vendor) { }
    void SendPuchasePhaseFinish(string itemId, string vendorName, string groupId) { }
    void SendTryConsumePurchase(string itemId, string vendorName, string groupId) { }
    void PurchaseDoneEvent(string packageName, string shopName, string vendor) { }
    void PurchaseFailEvent(string packageName, string failReason, string shopName, string vendor, float deltaTime) { }

    void TutorialStartEvent(string tutorialName, string stepName) { }
    void TutorialCompleteEvent(string tutorialName, string stepName) { }

    void SetUserId(string userId) { }
    void SendNewUser() { }
    void SetVendor(string vendor) { }
    void SetGroupTag(string tag) { }
    void AppStartViaNotification(string notificationIdentifier) { }
}
