namespace Qorvel.WordGame.Map.Activities;

/// <summary>The player's progress on one tier.</summary>
public sealed class ActivityItemNativeData
{
    public bool Finish { get; set; }

    /// <summary>May pass the threshold by one step.</summary>
    public int progress { get; set; }

    public bool rewarded { get; set; }

    /// <summary>The progress that a panel last animated to.</summary>
    public int LastDisplayProgress { get; set; }

    public void IncreaseProgress(ActivityItemGearData gear, int num)
    {
        if (progress > gear.gear)
        {
            Finish = true;
            return;
        }

        progress += num;
        Finish |= progress >= gear.gear;
        AppFacade.Data.CurrentActivityData.SaveActivityData();
    }

    public void SetActivityRewarded()
    {
        rewarded = true;
        AppFacade.Data.CurrentActivityData.SaveActivityData();
    }
}
