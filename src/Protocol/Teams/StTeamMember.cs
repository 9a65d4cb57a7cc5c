/*
 * Describes a member by a text id, a name and an online flag, with capitalised JSON keys that hold
 * whatever the serializer's naming policy.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public readonly record struct StTeamMember(
    [property: JsonPropertyName("PlayerId")] string PlayerId,
    [property: JsonPropertyName("DisplayName")] string DisplayName,
    [property: JsonPropertyName("IsOnline")] bool IsOnline);
