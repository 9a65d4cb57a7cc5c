using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>The ids of the members who have answered a life request.</summary>
public readonly record struct DonatePlayersData([property: JsonPropertyName("donatorsId")] long[]? DonateData)
{
    public int DonateCount => DonateData?.Length ?? 0;
}
