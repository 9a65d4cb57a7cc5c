/*
 * Gives the player record typed properties over two preference stores. Each getter reads its store
 * again and each setter writes straight through, so no copy is held here that could go stale. Most
 * values sit in the encrypted store, which DataManager saves on a focus change and on destruction;
 * the ones that go through UPlayerPrefs sit in the plain store. The setters neither check a range
 * nor raise an event, so a caller that needs either must see to it. A getter and its setter must
 * keep the same store and key, or the stored value is lost to the reader.
 */
using static Qorvel.WordGame.Support.Common.CUtils;

namespace Qorvel.WordGame.Support.Data;

// The values that are nothing more than their preference key.
public sealed partial class PlayerData
{
    /// <summary>
    /// A bare count with no date beside it, so it covers one day only as long as a caller resets
    /// it.
    /// </summary>
    public int CompleteLevelPerDay
    {
        get => Encrypted.GetInt(PrefKeys.PlayerCompleteLevelPerDay);
        set => Encrypted.SetInt(PrefKeys.PlayerCompleteLevelPerDay, value);
    }

    public int LoginDays
    {
        // The default of -1 tells a player whose login was never counted from one with a stored
        // count of 0.
        get => Encrypted.GetInt(PrefKeys.PlayerLoginDays, -1);
        set => Encrypted.SetInt(PrefKeys.PlayerLoginDays, value);
    }

    public int PlaerOpenGameTimes
    {
        get => Encrypted.GetInt(PrefKeys.PlayerOpenGameTimes);
        set => Encrypted.SetInt(PrefKeys.PlayerOpenGameTimes, value);
    }

    public int LackCoinsClose
    {
        get => Encrypted.GetInt(PrefKeys.LackCoinsClose);
        set => Encrypted.SetInt(PrefKeys.LackCoinsClose, value);
    }

    public int TotalExtraAdded
    {
        get => Encrypted.GetInt(PrefKeys.TotalExtraAdded);
        set => Encrypted.SetInt(PrefKeys.TotalExtraAdded, value);
    }

    public int VideoShowTimes
    {
        get => Encrypted.GetInt(PrefKeys.ShopVideoShowtimes);
        set => Encrypted.SetInt(PrefKeys.ShopVideoShowtimes, value);
    }

    public int ButterflyVideoShowTimes
    {
        // This count is in the plain store, unlike VideoShowTimes, so UPlayerPrefs.DeleteAll
        // clears it.
        get => UPlayerPrefs.GetInt(PrefKeys.ButterflyRewardVideoShowTimes);
        set => UPlayerPrefs.SetInt(PrefKeys.ButterflyRewardVideoShowTimes, value);
    }

    public bool IsBuy
    {
        get => Encrypted.GetBool(PrefKeys.BuyItem);
        set => Encrypted.SetBool(PrefKeys.BuyItem, value);
    }

    public bool IsRemoveAd
    {
        get => Encrypted.GetBool(PrefKeys.RemoveAds);
        set => Encrypted.SetBool(PrefKeys.RemoveAds, value);
    }

    public int Player_Language
    {
        get => Encrypted.GetInt(PrefKeys.PlayerLanguagesInfoWord);
        set => Encrypted.SetInt(PrefKeys.PlayerLanguagesInfoWord, value);
    }

    public DateTime ResetVideoTime
    {
        // Reads as CUtils.Epoch when no date is stored, so a first comparison with the present
        // finds a very long gap.
        get => Encrypted.GetDate(PrefKeys.ResetRewardVideoTime);
        set => Encrypted.SetDate(PrefKeys.ResetRewardVideoTime, value);
    }

    public bool RateGame
    {
        get => Encrypted.GetBool(PrefKeys.RateGame);
        set => Encrypted.SetBool(PrefKeys.RateGame, value);
    }

    public bool Downloadbackground
    {
        get => Encrypted.GetBool(PrefKeys.Downloadbackground);
        set => Encrypted.SetBool(PrefKeys.Downloadbackground, value);
    }

    public bool FbLogined
    {
        get => Encrypted.GetBool(PrefKeys.PlayerFaceBookLogined);
        set => Encrypted.SetBool(PrefKeys.PlayerFaceBookLogined, value);
    }

    public bool MapDailyGuidIsShowed
    {
        get => Encrypted.GetBool(PrefKeys.PlayerMapDailyGuidIsShowed);
        set => Encrypted.SetBool(PrefKeys.PlayerMapDailyGuidIsShowed, value);
    }

    public int DailySignClaimCount
    {
        get => Encrypted.GetInt(PrefKeys.PlayerDailySignClaimCount);
        set => Encrypted.SetInt(PrefKeys.PlayerDailySignClaimCount, value);
    }

    public DateTime LastDailySignClaimDate
    {
        // Epoch here means that no claim has been recorded; it is kept apart from the claim count,
        // so a claim has to write both.
        get => Encrypted.GetDate(PrefKeys.PlayerLastDailySignClaimDate);
        set => Encrypted.SetDate(PrefKeys.PlayerLastDailySignClaimDate, value);
    }

    public bool ButterflyPlayersceneToMap
    {
        // The key is spelled out here instead of in PrefKeys; getter and setter must change
        // together.
        get => UPlayerPrefs.GetBool("ButterflyPlayersceneToMap");
        set => UPlayerPrefs.SetBool("ButterflyPlayersceneToMap", value);
    }

    public int WrongWordVideoCloseTimesOneDay
    {
        get => UPlayerPrefs.GetInt(PrefKeys.WrongWordRewardVideoDlgCloseTimes);
        set => UPlayerPrefs.SetInt(PrefKeys.WrongWordRewardVideoDlgCloseTimes, value);
    }

    public bool WrongWordVideoTVTipShow
    {
        get => UPlayerPrefs.GetBool(PrefKeys.WrongWordVideoTVTipShow);
        set => UPlayerPrefs.SetBool(PrefKeys.WrongWordVideoTVTipShow, value);
    }
}
