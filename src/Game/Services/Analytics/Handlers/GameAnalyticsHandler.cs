/*
 * Translates reports into the service's own kinds of event: business, resource, progression and
 * design. Design event ids are built by joining parts with colons, from the general to the
 * particular. A shop visit is followed through numbered steps that all pass through PurchaseStep,
 * and some steps add a second event with the details. Level, boost, powerup and user id reports
 * are not implemented here, so the empty bodies of IAnalyticsHandler take them.
 */
namespace Qorvel.Analytic.Core;

/// <summary>The service's dashboards know the event ids as they are spelt here.</summary>
public sealed class GameAnalyticsHandler(IGameAnalyticsService service) : IAnalyticsHandler
{
    public bool IsReady { get; private set; }

    public void Init(string marketId)
    {
        IsReady = true;
        service.Initialize();
    }

    /// <summary>
    /// One sale makes two events: the payment itself, and a design event that counts sales by
    /// package name. The vendor is not passed on.
    /// </summary>
    public void BusinessEvent(int price, string packageName, string packageId, string shopName, string vendor)
    {
        service.NewBusinessEvent("USD", price, packageName, packageId, shopName);
        service.NewDesignEvent($"Purchase:{packageName}");
    }

    /// <summary>
    /// The amount is expected to be positive, since the flow already tells the direction:
    /// CurrencyTracker turns a change of -3 into a Sink of 3.
    /// </summary>
    public void CurrencyDecreaseEvent(string currency, int decreasedAmount, string source, string caseName) =>
        service.NewResourceEvent(ResourceFlow.Sink, currency, decreasedAmount, source, caseName);

    public void CurrencyIncreaseEvent(string currency, int increasedAmount, string source, string caseName) =>
        service.NewResourceEvent(ResourceFlow.Source, currency, increasedAmount, source, caseName);

    /// <summary>
    /// An advert passes through three stages, told apart by the last id: the press is "Button", the
    /// outcome of loading is "Request" and the outcome of watching is "Show".
    /// </summary>
    public void AdsRequestEvent() => service.NewProgressionEvent(ProgressionStatus.Start, "Ads", "Button");

    public void AdsLoadDoneEvent() => service.NewProgressionEvent(ProgressionStatus.Complete, "Ads", "Request");

    public void AdsLoadFailEvent() => service.NewProgressionEvent(ProgressionStatus.Fail, "Ads", "Request");

    public void AdsShowCompleteEvent() => service.NewProgressionEvent(ProgressionStatus.Complete, "Ads", "Show");

    public void AdsShowFailEvent() => service.NewProgressionEvent(ProgressionStatus.Fail, "Ads", "Show");

    public void AcceptInviteEvent() => service.NewDesignEvent("Social:AcceptInvite");

    public void InviteEvent(string mediaName) => service.NewDesignEvent($"Social:Invite:{mediaName}");

    public void RateEvent(string marketName) => service.NewDesignEvent($"Social:Rate:{marketName}");

    public void ButtonPressEvent(string buttonName) => service.NewDesignEvent($"ButtonPress:{buttonName}");

    public void OpenPopupEvent(string popupName) => service.NewDesignEvent($"OpenPopup:{popupName}");

    public void ContanctSupport() => service.NewDesignEvent("Support");

    public void ShopPageVisit(string shopName, string vendor) => PurchaseStep("01_ShopOpen");

    /// <summary>
    /// Sends the step first and then the details. A bool is written as True or False, so a press in
    /// ShopInMenu by a signed-in player gives "ShopInMenuItemClick:", the vendor and ":True". The
    /// group is not passed on.
    /// </summary>
    public void SendShopItemClick(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId)
    {
        PurchaseStep("02_Intract");
        service.NewDesignEvent($"{shopName}ItemClick:{vendorName}:{isPlayerAuthenticted}");
    }

    public void SendShopItemClickFailed(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId)
    {
        PurchaseStep("02_IntractFail");
        service.NewDesignEvent($"{shopName}ItemClickFailed:{vendorName}:{isPlayerAuthenticted}");
    }

    /// <summary>
    /// The id puts the shop before the vendor, the reverse of the parameter order. All of these are
    /// strings, so a swap would compile unnoticed.
    /// </summary>
    public void SendTryToPurchase(string itemId, string vendorName, string shopName, string groupId)
    {
        PurchaseStep("03_TryToPurchase");
        service.NewDesignEvent($"TryToPurchase:{itemId}:{shopName}:{vendorName}");
    }

    public void PurchaseStartEvent(string packageName, string shopName, string vendor) => PurchaseStep("04_Purchsing");

    public void SendPuchasePhaseFinish(string itemId, string vendorName, string groupId)
    {
        PurchaseStep("05_PurchsePass");
        service.NewDesignEvent($"PuchasePhaseFinish:{itemId}:{vendorName}");
    }

    /// <summary>
    /// Only the elapsed time goes along, as the event's value; the package, the reason, the shop
    /// and the vendor are dropped.
    /// </summary>
    public void PurchaseFailEvent(string packageName, string failReason, string shopName, string vendor, float deltaTime) =>
        PurchaseStep("05_PurchsePassFail", deltaTime);

    public void SendTryConsumePurchase(string itemId, string vendorName, string groupId) => PurchaseStep("06_TryToConsume");

    public void PurchaseDoneEvent(string packageName, string shopName, string vendor) => PurchaseStep("07_Finished");

    public void TutorialStartEvent(string tutorialName, string stepName) =>
        service.NewProgressionEvent(ProgressionStatus.Start, tutorialName, stepName);

    public void TutorialCompleteEvent(string tutorialName, string stepName) =>
        service.NewProgressionEvent(ProgressionStatus.Complete, tutorialName, stepName);

    public void SendNewUser() => service.NewDesignEvent("NewUser");

    /// <summary>
    /// The vendor and the group tag fill custom dimensions 01 and 02 and send no event of their
    /// own. Swapping the two would mix up the data under both.
    /// </summary>
    public void SetVendor(string vendor) => service.SetCustomDimension01(vendor);

    public void SetGroupTag(string tag) => service.SetCustomDimension02(tag);

    public void AppStartViaNotification(string notificationIdentifier) =>
        service.NewDesignEvent($"NotificationInteract:{notificationIdentifier}");

    /// <summary>
    /// The value is null for every step but a failed purchase. A failure after 12.5 seconds is sent
    /// as "PurchaseStep:05_PurchsePassFail" with the value 12.5.
    /// </summary>
    private void PurchaseStep(string step, float? value = null) => service.NewDesignEvent($"PurchaseStep:{step}", value);
}
