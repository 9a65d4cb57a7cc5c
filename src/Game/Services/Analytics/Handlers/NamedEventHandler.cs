/*
 * Builds the event names and parameters for services that log a name with a map, and leaves the
 * sending to the derived class through Send and Tutorial. The public methods match those of
 * IAnalyticsHandler, so a derived class that also declares that interface implements it by
 * inheritance. Two pieces of state colour later reports: Group, which most events carry, and
 * ShopItemGroup, which only presses on shop items carry. SetGroupTag sets both, so events sent
 * before it have an empty group.
 */
namespace Qorvel.Analytic.Core;

/// <summary>
/// What the services that take a name and a map of parameters have in common. Their dashboards know the names as they are spelt
/// here.
/// </summary>
public abstract class NamedEventHandler
{
    /// <summary>
    /// Meant for payments, which the derived class reports itself.
    /// </summary>
    protected const string Currency = "USD";

    /// <summary>
    /// Set by the derived class when its service has started. Nothing in this class checks it
    /// before sending.
    /// </summary>
    public bool IsReady { get; protected set; }

    /// <summary>The player's test group; empty until it is set.</summary>
    protected (string Key, string Value) Group { get; private set; } = ("group", "");

    /// <summary>The group that presses on shop items carry.</summary>
    protected string ShopItemGroup { get; set; } = "";

    public void AdsRequestEvent() => Advert("Start");

    public void AdsLoadDoneEvent() => Advert("RequestComplete");

    public void AdsLoadFailEvent() => Advert("RequestFail");

    public void AdsShowCompleteEvent() => Advert("ShowComplete");

    public void AdsShowFailEvent() => Advert("ShowFail");

    public void LevelStartEvent(int levelNumber) => Send("LevelStart", ("level", Level(levelNumber)), Group);

    public void LevelFailEvent(int levelNumber) => Send("LevelFail", ("level", Level(levelNumber)), Group);

    public void LevelRetryEvent(int levelNumber) => Send("LevelRetry", ("level", Level(levelNumber)), Group);

    /// <summary>
    /// Episode 3 is sent as "Episode3", formatted the same way whatever the device's culture.
    /// </summary>
    public void EpisodePassEvent(int passedEpisodeNumber) =>
        Send("EpisodeComplete", ("episode", FormattableString.Invariant($"Episode{passedEpisodeNumber}")), Group);

    public void ReachtoLeagueEvent(int firstLevelNumber) => Send("LeagueReach", ("first_level", Level(firstLevelNumber)), Group);

    /// <summary>
    /// Accepting shares the event of inviting, with "Accept" in the place of the medium's name.
    /// </summary>
    public void AcceptInviteEvent() => InviteEvent("Accept");

    public abstract void InviteEvent(string mediaName);

    public void RateEvent(string marketName) => Send("Rate", ("market", marketName), Group);

    public void ButtonPressEvent(string buttonName) => Send("ButtonPress", ("button", buttonName), Group);

    public void OpenPopupEvent(string popupName) => Send("OpenPopup", ("popup", popupName), Group);

    public void ContanctSupport() => Send("Support");

    /// <summary>
    /// Sent without the group, unlike the purchase steps that follow it.
    /// </summary>
    public void ShopPageVisit(string shopName, string vendor) =>
        Send("Purchase_01_ShopOpen", ("vendor", vendor), ("shopName", shopName));

    /// <summary>
    /// The groupId argument is not used; the group comes from ShopItemGroup.
    /// </summary>
    public void SendShopItemClick(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId) =>
        ShopItem("Purchase_02_Intract", shopName, vendorName, isPlayerAuthenticted);

    /// <summary>
    /// Virtual so that a derived class can change ShopItemGroup before the event is built, as
    /// FlurryAnalyticsHandler does.
    /// </summary>
    public virtual void SendShopItemClickFailed(string shopName, string vendorName, bool isPlayerAuthenticted, string groupId) =>
        ShopItem("Purchase_02_IntractFail", shopName, vendorName, isPlayerAuthenticted);

    public void SendTryToPurchase(string itemId, string vendorName, string shopName, string groupId) =>
        Purchase("Purchase_03_TryToPurchase", itemId, shopName, vendorName);

    public void PurchaseStartEvent(string packageName, string shopName, string vendor) =>
        Purchase("Purchase_04_Purchsing", packageName, shopName, vendor);

    /// <summary>
    /// No shop name is handed in for this step or for the consume step, so both build their
    /// parameters here instead of through Purchase.
    /// </summary>
    public void SendPuchasePhaseFinish(string itemId, string vendorName, string groupId) =>
        Send("Purchase_05_PurchsePass", ("package", itemId), ("vendor", vendorName), Group);

    public void SendTryConsumePurchase(string itemId, string vendorName, string groupId) =>
        Send("Purchase_06_TryToConsume", ("package", itemId), ("vendor", vendorName), Group);

    public void PurchaseDoneEvent(string packageName, string shopName, string vendor) =>
        Purchase("Purchase_07_Finished", packageName, shopName, vendor);

    /// <summary>
    /// The step name gets a prefix: "ShowCube_1" is sent as "stepShowCube_1" with the state
    /// "start".
    /// </summary>
    public void TutorialStartEvent(string tutorialName, string stepName) => Tutorial(tutorialName, $"step{stepName}", "start");

    public void TutorialCompleteEvent(string tutorialName, string stepName) =>
        Tutorial(tutorialName, $"step{stepName}", "complete");

    public void SendNewUser() => Send("NewUser");

    public void SetVendor(string vendor) => Send("Vendor", ("vendor", vendor));

    /// <summary>
    /// Both groups are stored before sending, so the "ABTestTag" event already carries the new tag.
    /// </summary>
    public void SetGroupTag(string tag)
    {
        Group = ("group", tag);
        ShopItemGroup = tag;
        Send("ABTestTag", Group);
    }

    public void AppStartViaNotification(string notificationIdentifier) =>
        Send("NotificationInteract", ("identifier", notificationIdentifier));

    /// <summary>
    /// Level 12 becomes "Level12", the same in every culture, so that one level is not split over
    /// several spellings.
    /// </summary>
    protected static string Level(int number) => FormattableString.Invariant($"Level{number}");

    /// <summary>
    /// Keys must differ within one call, since an implementation may turn them into a dictionary,
    /// as FlurryAnalyticsHandler does.
    /// </summary>
    protected abstract void Send(string name, params (string Key, string Value)[] parameters);

    /// <summary>
    /// Left to the derived class, which chooses how name, step and state are laid out in the event.
    /// </summary>
    protected abstract void Tutorial(string name, string step, string state);

    private void Advert(string state) => Send("Ads", ("state", state), Group);

    private void ShopItem(string name, string shopName, string vendor, bool isAuthenticated) => Send(
        name,
        ("vendor", vendor),
        ("shopName", shopName),
        ("group", ShopItemGroup),
        ("isAuthenticate", isAuthenticated ? "yes" : "no"));

    private void Purchase(string name, string package, string shopName, string vendor) =>
        Send(name, ("package", package), ("vendor", vendor), ("shopName", shopName), Group);
}
