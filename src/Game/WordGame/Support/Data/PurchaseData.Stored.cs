/*
 * Gives the purchase record typed properties for sales, promotions and hint offers. Reads and
 * writes go straight to the store, so a value set here is seen by the next read, and no event is
 * raised.
 */
using static Qorvel.WordGame.Support.Common.CUtils;

namespace Qorvel.WordGame.Support.Data;

// The values that are nothing more than their preference key.
public sealed partial class PurchaseData
{
    /// <summary>
    /// The flag is independent of LimitSaleActiveTime: setting one does not change the other, so
    /// starting a sale means writing both.
    /// </summary>
    public bool LimitSaleIsActive
    {
        get => Encrypted.GetBool(PrefKeys.LimitSaleIsActive);
        set => Encrypted.SetBool(PrefKeys.LimitSaleIsActive, value);
    }

    public int PromotePopupTimes
    {
        get => Encrypted.GetInt(PrefKeys.PPopupTimes);
        set => Encrypted.SetInt(PrefKeys.PPopupTimes, value);
    }

    public int PromotePopupProgress
    {
        get => Encrypted.GetInt(PrefKeys.PPopupProgress);
        set => Encrypted.SetInt(PrefKeys.PPopupProgress, value);
    }

    /// <summary>
    /// Has its own key beside PromotePopupTimes, so resetting the daily count leaves the total
    /// alone.
    /// </summary>
    public int PromotePopupTimesPerDay
    {
        get => Encrypted.GetInt(PrefKeys.PPopupTimesPerDay);
        set => Encrypted.SetInt(PrefKeys.PPopupTimesPerDay, value);
    }

    /// <summary>
    /// Initilize also sets this to 1 for a player who bought the retired half-hour offer.
    /// </summary>
    public int PurchaseHalfHourTimes
    {
        get => Encrypted.GetInt(PrefKeys.HalfHoursHalfHint);
        set => Encrypted.SetInt(PrefKeys.HalfHoursHalfHint, value);
    }

    public int PurchaseOneHourTimes
    {
        get => Encrypted.GetInt(PrefKeys.OneHoursHalfHint);
        set => Encrypted.SetInt(PrefKeys.OneHoursHalfHint, value);
    }

    public DateTime LimitSaleActiveTime
    {
        get => Encrypted.GetDate(PrefKeys.LimitSaleActiveTime);
        set => Encrypted.SetDate(PrefKeys.LimitSaleActiveTime, value);
    }

    public DateTime LimitSaleLastBuyTime
    {
        // Epoch stands for no purchase so far.
        get => Encrypted.GetDate(PrefKeys.LimitSaleBuyTime);
        set => Encrypted.SetDate(PrefKeys.LimitSaleBuyTime, value);
    }

    public bool ShowNoAdsSale
    {
        get => Encrypted.GetBool(PrefKeys.ShowNoAdsSale);
        set => Encrypted.SetBool(PrefKeys.ShowNoAdsSale, value);
    }

    public bool ClickShopItem
    {
        // Kept in the plain store, unlike its neighbours.
        get => UPlayerPrefs.GetBool(PrefKeys.ClickShopItem);
        set => UPlayerPrefs.SetBool(PrefKeys.ClickShopItem, value);
    }
}
