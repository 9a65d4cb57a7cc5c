using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <param name="Reward">The coins owed for invited friends; below 1 means none.</param>
public record struct ReferralResult(int Reward, string? ReferralCode)
{
    public ReferralResult(string referralCode)
        : this(0, referralCode) => ErrorCode = 200;

    /// <summary>The status of the request, filled in by the client.</summary>
    [JsonIgnore]
    public int ErrorCode { get; set; }
}
