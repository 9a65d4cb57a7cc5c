using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <param name="Rewards">Each holds the kind in its low 16 bits and the amount in its high 16 bits.</param>
public readonly record struct StarTournamentData(
    [property: JsonPropertyName("items")] StarTournamentPlayerData[]? Players,
    int[]? Rewards,
    bool IsDone,
    bool IsClaim)
{
    public int Count => Players?.Length ?? 0;

    public int RewardCount => Rewards?.Length ?? 0;

    public static ERewardType GetInputReward(int reward) => (ERewardType)(reward & 0xFFFF);

    public static int GetInputRewardAmount(int reward) => reward >>> 16;

    public ERewardType GetReward(int index) => GetInputReward((Rewards ?? [])[index]);

    public int GetRewardAmount(int index) => GetInputRewardAmount((Rewards ?? [])[index]);
}
