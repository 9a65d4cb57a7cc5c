/*
 * Pairs a device's player with its game data, and counts as valid once Id is non-empty.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Online;

public readonly record struct StDevicePlayer(string? Id, string? UserName, PlayerGameData GameData)
{
    [JsonIgnore]
    public bool IsPlayerIdValid => !string.IsNullOrEmpty(Id);

    public bool IsValid() => IsPlayerIdValid;
}
