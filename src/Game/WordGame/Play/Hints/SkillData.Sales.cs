/*
 * Gives the skill data its timed hint sales, kept by one PropSaleManager. The HalfTime adders turn
 * hours and minutes into minutes and go through the Sale adders, which all end in AddSale: it
 * stores the sale, then announces it. The queries ask the manager, which first drops sales that
 * have ended. The manager's Init reads the three older HalfTime dates only when no sale list is
 * stored.
 */
using Qorvel.Analytic.Core;

namespace Qorvel.WordGame.Play.Hints;

public sealed partial class SkillData
{
    private readonly PropSaleManager _propSaleManager = new();
    private DateTime _loadedAt;

    /// <summary>The local end of a half-price period of an older save, as are the next two.</summary>
    public DateTime HintHalfTime
    {
        get => Store.GetDate(PrefKeys.HintHalfTime);
        set => Store.SetDate(PrefKeys.HintHalfTime, value);
    }

    public DateTime SpecificHintHalfTime
    {
        get => Store.GetDate(PrefKeys.SpecifichintHalfTime);
        set => Store.SetDate(PrefKeys.SpecifichintHalfTime, value);
    }

    public DateTime MultiHintHalfTime
    {
        get => Store.GetDate(PrefKeys.MultihintHalfTime);
        set => Store.SetDate(PrefKeys.MultihintHalfTime, value);
    }

    public DateTime PurchaseHintHalfTime
    {
        get => CUtils.ConvertTime(Store.GetString(PrefKeys.PurchaseHintHalfTime), _loadedAt);
        set => Store.SetDate(PrefKeys.PurchaseHintHalfTime, value);
    }

    /// <summary>
    /// 1 hour and 30 minutes become a sale of 90 minutes.
    /// </summary>
    public void AddHintHalfTime(int hours, int minutes) => AddHintSale(PropSaleManager.HalfPrice, hours * 60 + minutes);

    public void AddSpecificHintHalfTime(int hours, int minutes) =>
        AddSpecificHintSale(PropSaleManager.HalfPrice, hours * 60 + minutes);

    public void AddMultiHintHalfTime(int hours, int minutes) => AddMultiHintSale(PropSaleManager.HalfPrice, hours * 60 + minutes);

    public void AddBeeHintHalfTime(int hours, int minutes) => AddBeeHintSale(PropSaleManager.HalfPrice, hours * 60 + minutes);

    public void AddHintSale(float discount, int minutes)
    {
        AddSale(PropType.normalHint, discount, minutes, GlobalEvents.AddHintHalfTime);
        // The analytics service is optional: when none is found, the report is skipped and the
        // sale still stands.
        World.Current.Find<IGameAnalyticsService>()?.NewResourceEvent(ResourceFlow.Source, "", 1, "Consumable", "life - 1");
    }

    public void AddSpecificHintSale(float discount, int minutes) =>
        AddSale(PropType.specificHint, discount, minutes, GlobalEvents.AddSpecificHintHalfTime);

    public void AddMultiHintSale(float discount, int minutes) =>
        AddSale(PropType.multiHint, discount, minutes, GlobalEvents.AddMultiHintHalfTime);

    public void AddBeeHintSale(float discount, int minutes) =>
        AddSale(PropType.Bee, discount, minutes, GlobalEvents.AddBeeHintHalfTime);

    /// <summary>
    /// Asking can also write: ended sales of any kind are removed and the shortened list is saved.
    /// </summary>
    public bool IsHintHalfTime() => _propSaleManager.IsDuringSale(PropType.normalHint);

    public bool IsSpecificHintHalfTime() => _propSaleManager.IsDuringSale(PropType.specificHint);

    public bool IsMultiHintHalfTime() => _propSaleManager.IsDuringSale(PropType.multiHint);

    /// <summary>
    /// The end of the last queued sale, not of the running one: two 30-minute sales won together
    /// end 60 minutes from now. With no sale it is the earliest possible time, so the time left
    /// comes out negative.
    /// </summary>
    public DateTimeOffset GetNormalHintSaleEndTime() => _propSaleManager.CheckToGetSaleEndTime(PropType.normalHint);

    public DateTimeOffset GetSpecificHintSaleEndTime() => _propSaleManager.CheckToGetSaleEndTime(PropType.specificHint);

    public DateTimeOffset GetMultiHintSaleEndTime() => _propSaleManager.CheckToGetSaleEndTime(PropType.multiHint);

    /// <summary>
    /// The factor of the first sale in the queue, or 1 without a sale. With 0.5 queued before 0.8,
    /// the price is halved until the first sale ends.
    /// </summary>
    public float GetNormalHintDiscount() => _propSaleManager.GetPropDiscount(PropType.normalHint);

    public float GetSpecificHintDiscount() => _propSaleManager.GetPropDiscount(PropType.specificHint);

    public float GetMultiHintDiscount() => _propSaleManager.GetPropDiscount(PropType.multiHint);

    public void ResetPropSaveManager() => _propSaleManager.ResetPropSaveManager();

    private void AddSale(PropType kind, float discount, int minutes, string announcement)
    {
        // Stored before the event goes out, so a listener that reads the end time already gets the
        // new one.
        _propSaleManager.AddPropSale(kind, discount, minutes);
        EventDispatcher.TriggerEvent(announcement);
    }
}
