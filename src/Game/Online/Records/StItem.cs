/*
 * Holds one player's place on a leaderboard as plain values that compare member by member.
 */
namespace Qorvel.Online;

/// <summary>A row of a <see cref="StPlayersLeaderBoard"/>.</summary>
public readonly record struct StItem(string? Country, long Rank, int Level, string? DisplayName, string? PlayerId)
{
    public override string ToString() =>
        $"Country = {Country}, Rank = {Rank}, Level = {Level}, DisplayName = {DisplayName}, PlayerId = {PlayerId}.";
}
