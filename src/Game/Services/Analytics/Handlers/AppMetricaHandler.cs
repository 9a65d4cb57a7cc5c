/*
 * Turns game events into AppMetrica reports whose parameters are maps within maps. Events with
 * only flat texts go through Send, while those with a number or a nested part build their map and
 * call the service directly. ItemInLevel gives the boost and power-up events their common shape.
 * FAnalytics calls these methods once Init has marked the handler as ready.
 */
namespace Qorvel.Analytic.Core;

/// <summary>This service draws nested maps as a tree, so details hang under their level or step.</summary>
public sealed class AppMetricaHandler(IAppMetricaService service) : NamedEventHandler, IAnalyticsHandler
{
    public void Init(string marketId) => IsReady = true;

    public void BusinessEvent(int price, string packageName, string packageId, string shopName, string vendor)
    {
        // A purchase is reported twice: as revenue with its price, and as a named event with its
        // details but no price.
        service.ReportRevenue(price, Currency);
        Send(
            "Purchase",
            ("packageName", packageName), ("packageId", packageId), ("shopName", shopName), ("vendor", vendor), Group);
    }

    public void LevelCompleteEvent(int levelNumber, int stars) =>
        service.ReportEvent("LevelComplete", Map(("level", Map((Level(levelNumber), Map(("stars", stars))))), Group));

    public void BoostUseEvent(string boostName, int levelNumber) => ItemInLevel("BoostUse", ("boost", boostName), levelNumber);

    public void PowerupBuyEvent(string powerupName, int levelNumber) =>
        ItemInLevel("PowerupBuy", ("powerup", powerupName), levelNumber);

    public void PowerupUseEvent(string powerupName, int levelNumber) =>
        ItemInLevel("PowerupUse", ("powerup", powerupName), levelNumber);

    public override void InviteEvent(string mediaName) => Send("Social", ("invite", mediaName), Group);

    public void PurchaseFailEvent(string packageName, string failReason, string shopName, string vendor, float deltaTime) =>
        service.ReportEvent("Purchase_05_PurchsePassFail", Map(
            ("package", packageName), ("fail", failReason), ("vendor", vendor), ("shopName", shopName),
            Group, ("time", deltaTime)));

    protected override void Send(string name, params (string Key, string Value)[] parameters) =>
        service.ReportEvent(name, Map([.. parameters]));

    protected override void Tutorial(string name, string step, string state) =>
        service.ReportEvent(name, Map((step, Map(("state", state), Group))));

    /// <summary>
    /// Keys within one map must differ, as ToDictionary throws on a duplicate.
    /// </summary>
    private static Dictionary<string, object> Map(params (string Key, object Value)[] entries) => entries.ToDictionary();

    private void ItemInLevel(string name, (string, string) item, int levelNumber) =>
        service.ReportEvent(name, Map(("level", Map((Level(levelNumber), Map(item, Group))))));
}
