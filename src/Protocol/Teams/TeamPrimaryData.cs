using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>A team as lists and searches show it.</summary>
public readonly record struct TeamPrimaryData(
    long TeamId,
    string TeamName,
    string TeamDescription,
    int TeamRequierLevel,
    int TeamFlagId,
    int TeamType,
    int TeamScore,
    int TeamWeeklyHelps,
    [property: JsonPropertyName("teamMemberCount")] int MemberCount);
