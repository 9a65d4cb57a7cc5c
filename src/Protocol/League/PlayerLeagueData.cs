using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>A finished league level.</summary>
public readonly record struct PlayerLeagueData(
    long PlayerId,
    [property: JsonPropertyOrder(2)] int LevelIndex,
    [property: JsonPropertyOrder(1)] int LeagueLevel,
    [property: JsonPropertyOrder(3)] LevelMetaData LevelMeta);
