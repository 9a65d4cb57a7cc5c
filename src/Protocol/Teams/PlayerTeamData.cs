/*
 * Holds the team's details as a mutable struct, so a setter changes just the copy it is called on,
 * and a caller that took the value out of a property must write it back. In JSON the properties
 * without an order come first, then Description, RequierLevel, FlagId, Type, ZoneId, Score and
 * WeeklyHelps.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>The team that the player belongs to.</summary>
/// <param name="Type">0 for an open team, 1 for a closed one.</param>
public record struct PlayerTeamData(
    long TeamId,
    [property: JsonPropertyName("teamName")] string Name,
    [property: JsonPropertyOrder(1)] string Description,
    long LeaderId,
    [property: JsonPropertyOrder(3), JsonPropertyName("teamFlagId")] int FlagId,
    [property: JsonPropertyOrder(2)] int RequierLevel,
    [property: JsonPropertyOrder(4), JsonPropertyName("teamType")] int Type,
    [property: JsonPropertyOrder(6), JsonPropertyName("teamScore")] int Score,
    [property: JsonPropertyOrder(5), JsonPropertyName("teamZoneId")] string ZoneId,
    [property: JsonPropertyOrder(7)] int WeeklyHelps)
{
    /// <summary>
    /// Rejects 0, the id in a default value, and also -1, which PlayerServerData uses for no team.
    /// </summary>
    public readonly bool IsValid => TeamId > 0;

    public void SetSubInfo(string description, int teamType, int requierLevel) =>
        (Description, Type, RequierLevel) = (description, teamType, requierLevel);

    public void SetEditData(string description, int teamType, int requierLevel) =>
        SetSubInfo(description, teamType, requierLevel);

    public void SetLeaderId(long leaderId) => LeaderId = leaderId;

    /// <summary>
    /// Adds to the count, where SetWeeklyHelps replaces it: 3 held and 2 added give 5.
    /// </summary>
    public void AddWeaklyHelp(int count) => WeeklyHelps += count;

    public void SetScore(int teamScore) => Score = teamScore;

    public void SetWeeklyHelps(int value) => WeeklyHelps = value;
}
