/*
 * Gathers the progress that is spread over the hub's data objects and the encrypted preferences
 * into one flat record. MakeByLocal is the way from local state to a record, and it reads
 * everything at the moment of the call. Nothing here writes a record back into the local state.
 */
namespace Qorvel.WordGame.Support.Sync;

/// <summary>The word game's progress, as a server copy would hold it.</summary>
public sealed record SyncData
{
    public string? UserId { get; set; }

    /// <summary>Unix seconds.</summary>
    public string SyncDateTime { get; set; } = "";

    public int UnLockedWorld { get; set; }
    public int UnlockedSubWorld { get; set; }
    public int UnlockedLevel { get; set; }
    public int UnlockedMapLevel { get; set; }
    public int UserScore { get; set; }
    /// <summary>
    /// MakeByLocal puts -1 here when no round has been stored, which keeps that case apart from
    /// round 0.
    /// </summary>
    public int PlayerDailySignRound { get; set; }
    public string PlayerDailySignRoundData { get; set; } = "";
    public string LastDailySignClaimDate { get; set; } = "";
    public int DailySignClaimCount { get; set; }
    public int DailyChallengeStarts { get; set; }
    public bool MultiHintUnlock { get; set; }

    /// <summary>
    /// UserId is not filled in and stays null. Two results taken at different seconds compare
    /// unequal even with the same progress, because record equality includes SyncDateTime.
    /// </summary>
    public static SyncData MakeByLocal()
    {
        var data = AppFacade.Data;
        return new SyncData
        {
            SyncDateTime = XUtils.ConvertTimeToTimeStamp(CUtils.Now),
            UnLockedWorld = data.LevelData.UnlockedWorld,
            UnlockedSubWorld = data.LevelData.UnlockedSubWorld,
            UnlockedLevel = data.LevelData.UnlockedLevel,
            UnlockedMapLevel = data.LevelData.UnlockedMapLevel,
            UserScore = data.ScoreData.All_PlayerScore,
            PlayerDailySignRound = CUtils.Encrypted.GetInt(PrefKeys.PlayerDailySignRoundConfig, -1),
            PlayerDailySignRoundData = CUtils.Encrypted.GetString(PrefKeys.PlayerDailySignRoundData),
            LastDailySignClaimDate = CUtils.DateText(data.PlayerData.LastDailySignClaimDate),
            DailySignClaimCount = data.PlayerData.DailySignClaimCount,
            DailyChallengeStarts = CUtils.DailyChallengeStarts,
            MultiHintUnlock = data.SkillData.MultiHintUnlock,
        };
    }
}
