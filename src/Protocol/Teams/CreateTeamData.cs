using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <param name="Type">0 for an open team, 1 for a closed one.</param>
public readonly record struct CreateTeamData(
    long PlayerId,
    string Name,
    string Description,
    [property: JsonPropertyOrder(1)] int FlagId,
    [property: JsonPropertyName("requireLevel")] int RequierLevel,
    [property: JsonPropertyOrder(2)] int Type,
    [property: JsonPropertyOrder(3)] string ZoneId);
