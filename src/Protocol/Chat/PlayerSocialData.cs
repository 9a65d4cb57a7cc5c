using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>The whole state of the player's team, sent when the channel opens.</summary>
/// <param name="TeamMessages">Oldest first, each the JSON of a <see cref="MessageContent"/>.</param>
/// <param name="DonateDate">When the player last asked for a life, in the form of <see cref="DateTime.ToBinary"/>.</param>
/// <param name="HasTeamReward">The player is owed the reward for a first membership.</param>
public record struct PlayerSocialData(
    PlayerTeamData TeamInfo,
    [property: JsonPropertyName("teamMembers")] PlayerTeamMemeber[]? Members,
    string[]? TeamMessages,
    int OnlinePlayers,
    long DonateDate,
    [property: JsonPropertyName("hasReward")] bool HasTeamReward)
{
    public readonly long TeamId => TeamInfo.TeamId;

    public readonly int TeamType => TeamInfo.Type;

    public readonly bool IsValid => TeamInfo.IsValid;

    public readonly int TeamMemeberCount => Members?.Length ?? 0;

    public readonly int MessageCount => TeamMessages?.Length ?? 0;

    /// <summary>The seconds since the player last asked for a life.</summary>
    public readonly double LastDonateDate(DateTime utcNow) => (utcNow - DateTime.FromBinary(DonateDate)).TotalSeconds;
}
