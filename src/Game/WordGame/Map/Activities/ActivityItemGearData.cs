namespace Qorvel.WordGame.Map.Activities;

/// <summary>One tier of an activity, with up to two rewards of an <see cref="ActivityRewardKind"/>.</summary>
public sealed class ActivityItemGearData
{
    /// <summary>The tier's key. In a combo activity its last digit is the combo level.</summary>
    public int gearType { get; set; }

    /// <summary>The progress that completes the tier.</summary>
    public int gear { get; set; } = 20;

    public int gearReward1 { get; set; }
    public int gearReward1Num { get; set; }
    public int gearReward2 { get; set; }
    public int gearReward2Num { get; set; }
}
