using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    private const int DONATE_ASK_TIME_LIMIT = 14400;
    private const uint FullHearts = 5;

    public uint HeartCount => _plus.Data.HeartCount;
    public int UnlimitedHeartCycle => _plus.Data.UnlimitHeartTime;
    public int CrownRushLevel => _plus.Data.CrownRushLevel;
    public bool IsResetCrownRush => _plus.Data.CrowRushResetFlag;
    public ExtraLiveData[] LiveItems => _lives.Data.LivesData;
    public int LiveCounts => _lives.Data.LiveCount;
    public int UsedExtraLiveCount => _lives.Data.UsedCount;
    public int AskLifeTimeLimit => DONATE_ASK_TIME_LIMIT;

    /// <summary>Does nothing: hearts neither fall nor refill in the word puzzle.</summary>
    public void AddHeart(int count) { }

    /// <inheritdoc cref="AddHeart"/>
    public void RemoveHeart(int count) { }

    public void ResetUnlimitedHeart(int secondCount)
    {
        SetPlusData(_plus.Data with { HeartCount = FullHearts, UnlimitHeartTime = secondCount });
        SavePlusData();
    }

    public void SetCrownRushResetFlag() => SetPlusData(_plus.Data with { CrowRushResetFlag = true });

    public void AddCrownRushLevel() => SetCrownRushLevel(CrownRushLevel + 1);

    public void ResetCrownRushLevel() => SetCrownRushLevel(-1);

    public string[] UsedLiveIds() => _lives.Data.UsedId[..UsedExtraLiveCount];

    public void RemoveExtraLive(int index)
    {
        _lives.Data.AddUsedId(_lives.Data.MoveLifeSector(index));
        _lives.Save();
    }

    public void RemoveUsedLiveIds(int usedCount)
    {
        if (usedCount < 1)
            return;

        _lives.Data.RemoveUsedData(usedCount);
        _lives.Save();
    }

    public void ClearLiveStorage()
    {
        _lives.Data.CleanExtraLive();
        _lives.Data.ClearUsedData();
        _lives.Save();
    }

    public void SetAllExtraLives(ExtraLiveData[] extraLives)
    {
        _lives.Data.CleanExtraLive();
        _lives.Data.AddManyExtraLives(extraLives);
        _lives.Save();
    }

    public void AddNewExtraLives(ExtraLiveData[] extraLives)
    {
        foreach (var life in extraLives)
            _lives.Data.AddExtraLive(life.LiveId, life.SenderId, life.SenderName);
        _lives.Save();
    }

    private void SetCrownRushLevel(int level) =>
        SetPlusData(_plus.Data with { CrownRushLevel = level, CrowRushResetFlag = false });

    private void SetPlusData(PlayerPlusData data) => (_plus.Data, _plus.IsChanged) = (data, true);
}
