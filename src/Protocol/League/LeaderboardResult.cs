/*
 * Wraps leaderboard rows of whatever type the caller names; the array may be null.
 */
namespace Qorvel.Protocol;

public readonly record struct LeaderboardResult<TRow>(TRow[]? LocalItems);
