using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>A life sent by a team mate. The game also stores it, so its keys do not depend on the serializer's options.</summary>
public record struct ExtraLiveData
{
    public ExtraLiveData(string liveId, long senderId, string senderName) =>
        (LiveId, SenderId, SenderName) = (liveId, senderId, senderName);

    [JsonPropertyName("liveId")]
    public string LiveId { readonly get => field ?? ""; set; }

    [JsonPropertyName("senderId")]
    public long SenderId { get; set; }

    [JsonPropertyName("senderName")]
    public string SenderName { readonly get => field ?? ""; set; }

    /// <summary>Empties the texts and keeps the sender's id.</summary>
    public void Clear() => (LiveId, SenderName) = ("", "");
}
