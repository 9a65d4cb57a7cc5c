namespace Qorvel.WordGame.Support.Data;

// The word game's own lives, which have nothing to do with the hearts in the header.
public sealed partial class PlayerData
{
    private DateTime? _recoveryLifeStartTime;

    /// <summary>0 to 3, or 999 for unlimited lives, which only setting 3 ends.</summary>
    public int LifeCount
    {
        get => UPlayerPrefs.GetInt(PrefKeys.LifeCount, Const.LifeMaxCount);
        set
        {
            if (value == Const.LifeMaxCount)
                InfinityLifeStartTime = DateTime.MaxValue;
            else if (value == Const.LifeCountInfinity)
                InfinityLifeStartTime = CUtils.Now;
            else if (LifeCount > Const.LifeMaxCount)
                return;
            else
                value = Math.Clamp(value, 0, Const.LifeMaxCount);

            UPlayerPrefs.SetInt(PrefKeys.LifeCount, value);
            EventDispatcher.TriggerEvent(GlobalEvents.LifeCountChange);
        }
    }

    /// <summary>Setting it only ever moves it forward.</summary>
    public DateTime RecoveryLifeStartTime
    {
        get => _recoveryLifeStartTime ??= UPlayerPrefs.GetDate(PrefKeys.LatestLifeTime, CUtils.Now);
        set
        {
            if (_recoveryLifeStartTime is null || value > _recoveryLifeStartTime)
                StoreRecoveryStart(value);
        }
    }

    public DateTime InfinityLifeStartTime
    {
        get => UPlayerPrefs.GetDate(PrefKeys.InfinityLifeStartTime, DateTime.MaxValue);
        set => UPlayerPrefs.SetDate(PrefKeys.InfinityLifeStartTime, value);
    }

    /// <summary>Comes back from the store in whole minutes.</summary>
    public TimeSpan InfinityLifeDuration
    {
        get => field != TimeSpan.Zero
            ? field
            : field = TimeSpan.FromMinutes((int)UPlayerPrefs.GetDouble(PrefKeys.InfinityLifeDuration, 30));
        set => UPlayerPrefs.SetDouble(PrefKeys.InfinityLifeDuration, (field = value).TotalMinutes);
    }

    public void ReduceRecoveryLifeTime(int minutes) => StoreRecoveryStart(RecoveryLifeStartTime.AddMinutes(-minutes));

    private void StoreRecoveryStart(DateTime start)
    {
        _recoveryLifeStartTime = start;
        UPlayerPrefs.SetDate(PrefKeys.LatestLifeTime, start);
    }
}
