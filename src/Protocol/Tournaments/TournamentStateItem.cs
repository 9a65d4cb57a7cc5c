using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <param name="RemainTime">In seconds.</param>
public readonly record struct TournamentStateItem(
    ETournamentType Type,
    long TournamentId,
    [property: JsonPropertyName("remainSecs")] int RemainTime);
