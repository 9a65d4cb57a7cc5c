namespace Qorvel.WordGame.Map.Activities;

/// <summary>One timed activity: its configuration, and the player's progress in it.</summary>
public sealed class ActivityItemData
{
    private const int HighestComboLevel = 5;

    public string activityID { get; set; } = "";

    /// <summary>The name of an <see cref="ActivityEnum"/> member.</summary>
    public string activityType { get; set; } = "";

    public string startTime { get; set; } = CUtils.DateText(CUtils.Now);
    public string endTime { get; set; } = CUtils.DateText(CUtils.Now);
    public int SrartVersionCode { get; set; }
    public int EndVersionCode { get; set; }

    /// <summary>Offered to a player whose tag occurs anywhere in this text.</summary>
    public string Tags { get; set => field = value ?? ""; } = "";

    public int StartLevel { get; set; } = 99999;
    public string posterImageURL { get; set; } = "";
    public string activeRuleTittle { get; set; } = "RULE";
    public string activeRule { get; set; } = "";
    public bool AutoShowDialog { get; set; } = true;
    public List<ActivityItemGearData> gearItems { get; set => field = value?.FindAll(tier => tier is not null) ?? []; } = [];
    public ActivitysProgress SelfProgress { get; set => field = value ?? new(); } = new();

    /// <summary>The id under which its set holds it.</summary>
    public string? MainActivityID { get; set; }

    public bool Is(ActivityEnum kind) => activityType == kind.ToString();

    /// <summary>The progress, with an entry for every tier.</summary>
    public ActivitysProgress GetActivitysProgress()
    {
        var grew = false;
        foreach (var tier in gearItems.Where(tier => SelfProgress.GearDictionary.GetValueOrDefault(tier.gearType) is null))
        {
            SelfProgress.GearDictionary[tier.gearType] = new ActivityItemNativeData();
            grew = true;
        }

        if (grew)
            AppFacade.Data.CurrentActivityData.SaveActivityData();

        return SelfProgress;
    }

    /// <summary>Counts a report of this activity's kind. Combos and levels count on the newest level only.</summary>
    public void IncreaseProgress(ActivityEnum activityenum, int progress)
    {
        var levels = AppFacade.Data.LevelData;
        if (activityenum is ActivityEnum.Combo or ActivityEnum.Level && levels.CurrentAbsLevel != levels.CurrentAbsUnlockLevel)
            return;

        var own = GetActivitysProgress();
        if (!own.progressIncress || !Is(activityenum))
            return;

        if (activityenum == ActivityEnum.Combo)
        {
            IncreaseCombProgress(own, progress);
            return;
        }

        own.Progress += progress;
        foreach (var tier in gearItems)
            own.GearDictionary[tier.gearType].IncreaseProgress(tier, progress);
    }

    /// <summary>One step for the first tier of the combo level that has not been rewarded.</summary>
    public void IncreaseCombProgress(ActivitysProgress selfProgress, int progress)
    {
        var level = Math.Min(progress, HighestComboLevel);
        var tiers = selfProgress.GearDictionary;
        if (!tiers.ContainsKey(level))
            return;

        var next = gearItems
            .Where(tier => tier.gearType % 10 == level && tiers.GetValueOrDefault(tier.gearType) is { rewarded: false })
            .MinBy(tier => tier.gearType);
        if (next is not null)
            tiers[next.gearType].IncreaseProgress(next, 1);
    }
}
