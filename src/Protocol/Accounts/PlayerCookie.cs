using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>The session identity. The game also stores it, so its keys do not depend on the serializer's options.</summary>
public record struct PlayerCookie
{
    [JsonPropertyName("playerId")]
    public long PlayerId { get; set; }

    [JsonPropertyName("avatarName")]
    public string AvatarName { readonly get => field ?? ""; set; }

    /// <summary>The account's e-mail address; empty for a guest.</summary>
    [JsonPropertyName("playerUserName")]
    public string PlayerUserName { readonly get => field ?? ""; set; }

    [JsonPropertyName("playerPassword")]
    public string PlayerPassword { readonly get => field ?? ""; set; }

    [JsonPropertyName("sessionToken")]
    public string SessionToken { readonly get => field ?? ""; set; }

    [JsonIgnore]
    public readonly bool IsValid => PlayerId > 0;

    public void SetId(long id) => PlayerId = id;

    public void SetAvatarName(string playerName) => AvatarName = playerName;

    public void SetSession(string sessionToken) => SessionToken = sessionToken;

    public void SetUser(string email, string password) => (PlayerUserName, PlayerPassword) = (email, password);

    public void Clear() => this = default;

    /// <summary>Leaves the secrets out, so that logging a cookie is harmless.</summary>
    public override readonly string ToString() => $"{nameof(PlayerCookie)} of player {PlayerId}";
}
