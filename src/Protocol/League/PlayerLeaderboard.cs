/*
 * Describes one player's leaderboard row, written to JSON with the badge and then the team name
 * after the properties without an order.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <param name="FlageId">The badge of the player's team.</param>
public readonly record struct PlayerLeaderboard(
    long PlayerId,
    string PlayerName,
    [property: JsonPropertyOrder(1)] int FlageId,
    int LevelIndex,
    int LeagueIndex,
    [property: JsonPropertyOrder(2)] string TeamName)
{
    /// <summary>
    /// A LevelIndex of 120 and a LeagueIndex of 5 give 125.
    /// </summary>
    public int Value => LevelIndex + LeagueIndex;
}
