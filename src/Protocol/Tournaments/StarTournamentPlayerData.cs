/*
 * One entry of a StarTournamentData's players; WireJson reads an absent name or team name as
 * empty.
 */
namespace Qorvel.Protocol;

public readonly record struct StarTournamentPlayerData(long Id, int FlagId, string Name, string TeamName, long TeamId, int Score);
