/*
 * Carries a team tournament's teams, team players and rewards, where a list whose key was absent
 * stays null.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>
/// Rewards is indexed from zero: with [50, 20], GetReward(1) gives 20, while GetReward(2) and a
/// null list give 0.
/// </summary>
public readonly record struct TeamTournamentData(
    [property: JsonPropertyName("teams")] TeamTournamentItem[]? TeamsItems,
    [property: JsonPropertyName("teamPlayers")] TournamentPlayerItem[]? TeamPlayersItems,
    [property: JsonPropertyName("reward")] int PlayerReward,
    int[]? Rewards,
    bool IsDone)
{
    /// <summary>0 for a rank beyond the rewarded ones.</summary>
    public int GetReward(int index) => Rewards?.ElementAtOrDefault(index) ?? 0;
}
