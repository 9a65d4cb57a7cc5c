/*
 * Keeps the hearts and the crown rush in the plus record, and the extra lives with the ids of used
 * ones in the live record. A change to the lives is saved at once. A change to the plus record is
 * only marked and waits for SavePlusData, which ResetUnlimitedHeart alone calls here.
 */
using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    private const int DONATE_ASK_TIME_LIMIT = 14400;
    private const uint FullHearts = 5;

    public uint HeartCount => _plusData.Data.HeartCount;
    public int UnlimitedHeartCycle => _plusData.Data.UnlimitHeartTime;
    public int CrownRushLevel => _plusData.Data.CrownRushLevel;
    public bool IsResetCrownRush => _plusData.Data.CrowRushResetFlag;
    public ExtraLiveData[] LiveItems => _liveStorage.Data.LivesData;
    public int LiveCounts => _liveStorage.Data.LiveCount;
    public int UsedExtraLiveCount => _liveStorage.Data.UsedCount;
    public int AskLifeTimeLimit => DONATE_ASK_TIME_LIMIT;

    /// <summary>Does nothing: hearts neither fall nor refill in the word puzzle.</summary>
    public void AddHeart(int count) { }

    /// <inheritdoc cref="AddHeart"/>
    public void RemoveHeart(int count) { }

    public void ResetUnlimitedHeart(int secondCount)
    {
        SetPlusData(_plusData.Data with { HeartCount = FullHearts, UnlimitHeartTime = secondCount });
        SavePlusData();
    }

    public void SetCrownRushResetFlag() => SetPlusData(_plusData.Data with { CrowRushResetFlag = true });

    /// <summary>
    /// Clears the reset flag too. From -1, which stands for no rush, the first call gives 0; a
    /// level of 5 counts on in memory but loads back as 3.
    /// </summary>
    public void AddCrownRushLevel() => SetCrownRushLevel(CrownRushLevel + 1);

    public void ResetCrownRushLevel() => SetCrownRushLevel(-1);

    /// <summary>
    /// Slices off the filled front of the id array as a new array: with 2 used, entries 0 and 1.
    /// </summary>
    public string[] UsedLiveIds() => _liveStorage.Data.UsedId[..UsedExtraLiveCount];

    public void RemoveExtraLive(int index)
    {
        // The inner call runs first: the life leaves its slot, and what that returns is noted as
        // used, so one save covers both.
        _liveStorage.Data.AddUsedId(_liveStorage.Data.MoveLifeSector(index));
        _liveStorage.Save();
    }

    public void RemoveUsedLiveIds(int usedCount)
    {
        if (usedCount < 1)
            return;

        _liveStorage.Data.RemoveUsedData(usedCount);
        _liveStorage.Save();
    }

    public void ClearLiveStorage()
    {
        _liveStorage.Data.CleanExtraLive();
        _liveStorage.Data.ClearUsedData();
        _liveStorage.Save();
    }

    public void SetAllExtraLives(ExtraLiveData[] extraLives)
    {
        // Emptied first, so that only the given lives remain; the used ids are left alone.
        _liveStorage.Data.CleanExtraLive();
        _liveStorage.Data.AddManyExtraLives(extraLives);
        _liveStorage.Save();
    }

    public void AddNewExtraLives(ExtraLiveData[] extraLives)
    {
        foreach (var life in extraLives)
            _liveStorage.Data.AddExtraLive(life.LiveId, life.SenderId, life.SenderName);
        _liveStorage.Save();
    }

    private void SetCrownRushLevel(int level) =>
        SetPlusData(_plusData.Data with { CrownRushLevel = level, CrowRushResetFlag = false });

    /// <summary>
    /// Data and mark are set together, since SavePlusData skips a record that is not marked.
    /// </summary>
    private void SetPlusData(PlayerPlusData data) => (_plusData.Data, _plusData.IsChanged) = (data, true);
}
