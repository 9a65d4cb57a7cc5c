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

    /// <summary>
    /// The coins in the chest of a target, as the chest box and as the dialog pay them, and the target of the chest after it.
    /// For a target off the table the box pays the third chest's coins, the dialog a later chest's.
    /// </summary>
    public (int BoxReward, int DialogReward, int NextTarget) Tier(int target) =>
        target == FirstTargetCount ? (FirstReward, FirstReward, SecondTargetCount)
        : target == SecondTargetCount ? (SecondReward, SecondReward, ThirdTargetCount)
        : target == ThirdTargetCount ? (ThirdReward, ThirdReward, NormalTargetCount)
        : (ThirdReward, NormalReward, NormalTargetCount);
}
