/*
 * Runs at start: Init first fills in missing counters and the user id, then gives the update gift
 * if its flag is not set. Both steps check the store first, so calling Init again changes nothing.
 */
namespace Qorvel.WordGame.Support.Development;

/// <summary>Prepares the preferences of a first start, and gives the gift that comes with an update.</summary>
public static class Preload
{
    public static void Init()
    {
        KeyPreload();
        DataPreOperation();
    }

    /// <summary>Never overwrites a value.</summary>
    public static void KeyPreload()
    {
        string[] zeroed =
        [
            PrefKeys.AllPlayerScore, PrefKeys.NoviceguidanceFirstlevel, PrefKeys.PasslevelDayAverage, "passlevel_day1",
            PrefKeys.Playerscore,
        ];
        foreach (var key in zeroed.Where(key => !CUtils.Encrypted.HasKey(key)))
            CUtils.Encrypted.SetInt(key, 0);

        // An id that is already set is kept, and the device id fills in only for an empty one.
        if (CUtils.GetUserID().Length == 0)
            CUtils.SetUserID(World.Current.Device.Id);
    }

    public static void DataPreOperation()
    {
        if (!CUtils.Encrypted.GetBool(PrefKeys.GiveUpdateReward))
            GiveUpdateReward();
    }

    public static void GiveUpdateReward()
    {
        // The gift comes before the flag, so if adding the hints throws, the flag stays unset and
        // the next start tries again.
        AppFacade.Data.SkillData.AddSpecificHintCount(2);
        CUtils.Encrypted.SetBool(PrefKeys.GiveUpdateReward, true);
    }
}
