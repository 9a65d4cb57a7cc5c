namespace Qorvel.WordGame.Play.BonusWords;

/// <summary>How many bonus words fill each chest, and the coins in it.</summary>
public sealed class ExtraWordData
{
    public int NormalTargetCount { get; init; } = 30;

    public int NormalReward { get; init; } = 25;

    public int FirstTargetCount { get; init; } = 5;

    public int FirstReward { get; init; } = 25;

    public int SecondTargetCount { get; init; } = 10;

    public int SecondReward { get; init; } = 25;

    public int ThirdTargetCount { get; init; } = 20;

    public int ThirdReward { get; init; } = 25;

    /// <summary>The coins in the chest of a target, and the target of the chest after it.</summary>
    public (int Reward, int NextTarget) Tier(int target) =>
        target == FirstTargetCount ? (FirstReward, SecondTargetCount)
        : target == SecondTargetCount ? (SecondReward, ThirdTargetCount)
        : target == ThirdTargetCount ? (ThirdReward, NormalTargetCount)
        : (NormalReward, NormalTargetCount);
}
