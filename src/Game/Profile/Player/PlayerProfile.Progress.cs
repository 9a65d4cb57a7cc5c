/*
 * Holds the player's coins, stars, hints, level, league and team, and the results of finished
 * levels. Changes that must be saved reach the progress through ChangeGameData, which marks the
 * record; SaveGameData later writes it only if marked. Listeners are told separately, by
 * AnnounceChange and the coin event, and not every setter does so. Level results are a record of
 * their own, saved from here.
 */
using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    /// <summary>The multi hints that come with their unlocking.</summary>
    public const int MultiHintGift = 4;

    public int GetCurrentLevel => _gameData.Data.LevelIndex;
    public int PlayerLeagueLevel => _gameData.Data.LeagueLevel;
    /// <summary>
    /// Whole rounds of the league levels already passed, by integer division: with 100 league
    /// levels, leagues 1 to 100 give 0 and 101 gives 1. The two level bounds must differ, or this
    /// divides by zero.
    /// </summary>
    public int PlayerLeagueMulti => (PlayerLeagueLevel - 1) / (_levelManager.MaxGameLevel - _levelManager.LeagueStartIndex);
    public uint CoinCount => _gameData.Data.CoinCount;
    public int TotalStars => _gameData.Data.EarnedStars;
    public long TeamId => _gameData.Data.TeamId;
    public bool IsTeamMember => TeamId > 0;
    public LevelMetaData[]? PlayerGameMetaData => _gameMeta.Data.ToArray();

    public void AddCoin(uint amount)
    {
        var before = CoinCount;
        // Summed as long, because two uint values could wrap round before the ceiling is applied.
        var sum = (long)before + amount;
        if (sum > PlayerGameData.MaxCoins)
            WarnOverCeiling("coins", sum, PlayerGameData.MaxCoins);
        SetCoins((uint)Math.Min(sum, PlayerGameData.MaxCoins), countFrom: before);
    }

    public void RemoveCoin(uint amount)
    {
        // Takes no more than there is, as uint would wrap below zero: 30 less 50 leaves 0.
        // Counting from the new balance shows it at once.
        var left = CoinCount - Math.Min(amount, CoinCount);
        SetCoins(left, countFrom: left);
    }

    /// <summary>Makes the coin counters show the balance without counting up to it.</summary>
    public void UpdateCoinLable() => AnnounceCoins(countFrom: CoinCount);

    public int GetPowerUpCount(EPowerUpType type) => PowerUpLockState((int)type) ? -1 : _gameData.Data.PowerUpCounts[(int)type];

    public void AddPowerUpCount(int amount, EPowerUpType type)
    {
        ref var count = ref ChangeGameData().PowerUpCounts[(int)type];
        // A count of -1 marks a locked hint and is not a debt, so adding 2 to it gives 2, not 1.
        // GetPowerUpCount still answers -1 until the lock itself is lifted.
        var sum = (long)(count == -1 ? 0 : count) + amount;
        if (sum > PlayerGameData.MaxHints)
            WarnOverCeiling($"hints of kind {(int)type}", sum, PlayerGameData.MaxHints);
        count = (int)Math.Min(sum, PlayerGameData.MaxHints);
    }

    public void DeacreasePowerUpCount(EPowerUpType type)
    {
        ref var count = ref ChangeGameData().PowerUpCounts[(int)type];
        // Neither 0 nor the locked mark of -1 may fall further.
        if (count > 0)
            count--;
        AnnounceChange();
    }

    public bool PowerUpLockState(int index) => _gameData.Data.IsPowerUpLock[index];

    /// <summary>Does not mark the progress as changed: the level decides the locks again before each upload.</summary>
    public void UnLockPowerUps(int index) => _gameData.Data.IsPowerUpLock[index] = false;

    public void AddStars(int starCount)
    {
        ChangeGameData().EarnedStars = Math.Max(TotalStars + starCount, 0);
        AnnounceChange();
    }

    public void SetCurrentLevel(int levelId) => ChangeGameData().LevelIndex = levelId;

    public void SetLeagueIndex(int leagueLevel) => ChangeGameData().LeagueLevel = leagueLevel;

    /// <summary>Does not mark the progress as changed.</summary>
    public void AddLeagueStage(int count) => _gameData.Data.LeagueLevel += count;

    /// <summary>Does not mark the progress as changed: the server tells the team again at each authentication.</summary>
    public void SetTeamId(long teamId) => _gameData.Data.TeamId = teamId;

    public void ClearTeamData() => SetTeamId(-1);

    public void AddLevelIndex(LevelMetaData levelMeta)
    {
        _gameMeta.Data.AddLevelMeta(levelMeta);
        var resultSaved = _gameMeta.SaveOnWorker();

        // Finishing the last level opens league 1, and the level below still moves one past the
        // last: with 1000 levels, to 1001.
        if (levelMeta.LevelId == _levelManager.MaxGameLevel)
            SetLeagueIndex(1);
        SetCurrentLevel(levelMeta.LevelId + 1);
        // Tested after the level has moved, and for equality, so that the gift comes on the step
        // to the unlocking level and not with each later one.
        if (GetCurrentLevel == THIRD_HINT_UNLOCK_LEVEL)
            AppFacade.Data.SkillData.AddMultiHintCount(MultiHintGift);

        // Posted, so that the caller's own save comes first however fast the worker is.
        _world.MainThread.Post(() => AnnounceAfter(resultSaved).Forget());
    }

    public void ClearPlayerGameMeta(int syncToLevel)
    {
        if (_gameMeta.Data.MetaCount == 0)
            return;

        _gameMeta.Data.Reset(syncToLevel);
        SaveMetaGameData();
    }

    private ref PlayerGameData ChangeGameData()
    {
        // Marked before the reference is handed out, so that whatever the caller writes through it
        // gets saved.
        _gameData.IsChanged = true;
        return ref _gameData.Data;
    }

    private void SetCoins(uint coins, uint countFrom)
    {
        // Stored before the announcement, which reads the new balance from CoinCount.
        ChangeGameData().CoinCount = coins;
        AnnounceCoins(countFrom);
        AnnounceChange();
    }

    private void AnnounceCoins(uint countFrom) =>
        _eventManager?.BroadcastEvent(ETypeEvent.OnCoinCountChange, CoinCount, countFrom);

    private async Task AnnounceAfter(Task save)
    {
        // If the save fails, the await throws and no change is announced.
        await save;
        AnnounceChange();
    }

    /// <summary>The server refuses progress over the ceiling, so more is not kept.</summary>
    private static void WarnOverCeiling(string what, long sum, long ceiling) => Log.Warning(FormattableString.Invariant(
        $"The player would hold {sum} {what}, over the most that is kept; {ceiling} are kept."));
}
