/*
 * One team's entry in TeamTournamentData; a flag beyond the range of a short makes the whole read
 * fail.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public sealed record TeamTournamentItem(long Id, string Name, int Score, [property: JsonPropertyName("flag")] short FlagId);
