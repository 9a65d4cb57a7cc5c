/*
 * Describes a found team in flat fields; of its JSON keys, only the member count's is fixed by an
 * attribute.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public readonly record struct FoundTeamData(
    long TeamId,
    string TeamName,
    string TeamDescription,
    int TeamRequierLevel,
    int TeamFlagId,
    int TeamType,
    int TeamScore,
    int TeamWeeklyHelps,
    [property: JsonPropertyName("teamMemberCount")] int MemberCount);
