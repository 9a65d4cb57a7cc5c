using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>A stored team message.</summary>
/// <param name="CreateTime">In the form of <see cref="DateTime.ToBinary"/>.</param>
/// <param name="Meta">By kind: the chat text, the applicant's name, or the JSON of a <see cref="DonatePlayersData"/>.</param>
public readonly record struct MessageContent(
    [property: JsonPropertyName("type")] EMessageType ContentType,
    long SenderId,
    long CreateTime,
    string Meta)
{
    public string Context => Meta;

    public string SenderName => Meta;

    /// <summary>The donors of a life request. Throws when the message is of another kind.</summary>
    public long[]? DonateData => WireJson.Read<DonatePlayersData>(Meta).DonateData;

    public static bool CanDonate(long playerId, long[]? donateData) => !donateData.AsSpan().Contains(playerId);

    public bool IsDonateOwner(long playerId) => SenderId == playerId;

    /// <summary>The generated text would read <see cref="DonateData"/>, which most kinds do not have.</summary>
    public override string ToString() => $"{ContentType} from {SenderId}: {Meta}";
}
