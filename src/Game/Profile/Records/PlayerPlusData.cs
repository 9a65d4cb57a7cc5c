using System.Text.Json.Serialization;

namespace Qorvel.Profile;

/// <summary>The stored hearts and crown-rush progress.</summary>
public record struct PlayerPlusData
{
    private const uint HEART_FILTER = 0xF;
    private const uint UNLIMIT_HEART_TIME_FILTER = 0xFFFFFFF0;
    private const int TimeShift = 4;
    private const uint MaxHearts = 5;

    /// <summary>99:59:59, the longest that the hearts' countdown shows.</summary>
    private const int MaxUnlimitedSeconds = 100 * 3600 - 1;

    /// <summary>-1 for none.</summary>
    [JsonPropertyName("_crowRushLevel")]
    public int CrownRushLevel { get; set; }

    [JsonPropertyName("_crownRushStartedInGamePlay")]
    public bool CrowRushResetFlag { get; set; }

    [JsonInclude, JsonPropertyName("_heartDataHolder")]
    private uint HeartWord { get; set; }

    [JsonIgnore]
    public uint HeartCount
    {
        readonly get => HeartWord & HEART_FILTER;
        set => HeartWord = (HeartWord & ~HEART_FILTER) | (value & HEART_FILTER);
    }

    /// <summary>In seconds.</summary>
    [JsonIgnore]
    public int UnlimitHeartTime
    {
        readonly get => (int)((HeartWord & UNLIMIT_HEART_TIME_FILTER) >> TimeShift);
        set => HeartWord = (HeartWord & HEART_FILTER) | (((uint)value << TimeShift) & UNLIMIT_HEART_TIME_FILTER);
    }

    /// <summary>Brings hearts beyond the full five, and unlimited hearts longer than the panel can count down, within reach.</summary>
    /// <returns>What the heart word held and holds now, when it changed.</returns>
    public (long Was, long Now)? KeepHeartsInReach()
    {
        if (HeartCount <= MaxHearts && UnlimitHeartTime <= MaxUnlimitedSeconds)
            return null;

        var was = HeartWord;
        (HeartCount, UnlimitHeartTime) = (Math.Min(HeartCount, MaxHearts), Math.Min(UnlimitHeartTime, MaxUnlimitedSeconds));
        return (was, HeartWord);
    }

    public void Clear() => this = new PlayerPlusData { CrownRushLevel = -1, HeartCount = 4 };
}
