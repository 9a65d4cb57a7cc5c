/*
 * Describes one team's leaderboard row, whose id, name and score travel under the short keys "id",
 * "name" and "value".
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public readonly record struct TeamLeaderboard(
    [property: JsonPropertyName("id")] long TeamId,
    [property: JsonPropertyName("name")] string TeamName,
    [property: JsonPropertyName("value")] int TeamScore,
    int FlageId);
