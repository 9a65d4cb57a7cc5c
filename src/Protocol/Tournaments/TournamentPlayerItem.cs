/*
 * One player's entry in TeamTournamentData, sent under the key "teamPlayers".
 */
namespace Qorvel.Protocol;

public readonly record struct TournamentPlayerItem(long Id, string Name, int Score);
