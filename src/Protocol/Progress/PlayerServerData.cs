using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>The server's copy of a player's progress, and the body of an upload.</summary>
public record struct PlayerServerData : IWireChecked
{
    public long PlayerId { get; set; }

    public bool[]? IsPowerUpLock { get; set; }

    public uint CoinCount { get; set; }

    public int[]? PowerUpCounts { get; set; }

    /// <summary>The next level to play, counted from 1.</summary>
    public int LevelIndex { get; set; }

    /// <summary>0 while the player is not in the league.</summary>
    public int LeagueLevel { get; set; }

    [JsonPropertyName("earnStarts")]
    public int EarnedStars { get; set; }

    public int ExtraProgress { get; init; }

    public int ExtraTarget { get; init; }

    public bool IsBoostLock { get; set; }

    /// <summary>-1 for none in an answer; an upload always carries 0.</summary>
    public long TeamId { get; set; }

    public LevelMetaData[]? LevelsMeta { get; set; }

    public readonly bool IsValid => PlayerId > 0;

    /// <summary>An id of 0 is a copy of nobody, which an upload's answer may hold; none is below it.</summary>
    public readonly string? Flaw => PlayerId < 0 ? "names a player below 0" : null;
}
