/*
 * Holds three state numbers, which travel under underscored JSON keys, beside a settable status
 * code that JSON neither writes nor reads.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public record struct SigninResult(
    [property: JsonPropertyName("_userNameState")] int UserNameState,
    [property: JsonPropertyName("_userAvatarState")] int UserAvatarState,
    [property: JsonPropertyName("_userPhoneState")] int UserPhoneState)
{
    [JsonIgnore]
    public int StatusCode { get; set; }
}
