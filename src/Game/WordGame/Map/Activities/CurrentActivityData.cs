using Qorvel.Engine.Text;

namespace Qorvel.WordGame.Map.Activities;

/// <summary>The activities that the player takes part in. None runs until the server has told the time.</summary>
public sealed class CurrentActivityData : IData
{
    public ActivityData ActivityData { get; private set; } = new();

    /// <summary>The ids of all activities ever admitted; none is admitted twice.</summary>
    public List<string> Activitys_Player_everbeen { get; private set; } = [];

    public bool ServerTimeSynchroed
    {
        get;
        set
        {
            field = value;
            HandleValidActivitys();
        }
    }

    public DateTime ServerTime
    {
        get;
        set
        {
            field = value;
            EventDispatcher.TriggerEvent(GlobalEvents.ServerTimeGetFinished);
        }
    }

    // The state of the map's sidebar.
    public bool ShowCombItem { get; set; }
    public bool ShowLevelItem { get; set; }
    public bool ShowCoinItem { get; set; }
    public bool ShowButterflyItem { get; set; }
    public TextGraphic? CombText { get; set; }
    public TextGraphic? LevelText { get; set; }
    public TextGraphic? CoinText { get; set; }
    public TextGraphic? ButterflyText { get; set; }
    public int ActivitysNum { get; set; }

    public void Initilize()
    {
        Activitys_Player_everbeen = CUtils.GetPlayerDataPlayerPrefs<List<string>>(PrefKeys.ActivitysPlayerEverBeen) ?? [];
        ActivityData = CUtils.GetPlayerDataPlayerPrefs<ActivityData>(PrefKeys.PlayerActivityConfig) ?? new();
        HandleValidActivitys();
    }

    public bool ButterflyShow() => AppFacade.Data.LevelData.ButterFlyGameComplete == 0;

    /// <summary>Does nothing unless <see cref="ConsoleManager.OpenActivity"/> is on.</summary>
    public void PlayerIncreaseActivityProgress(ActivityEnum activityenum, int progress)
    {
        if (ConsoleManager._instacne is not { OpenActivity: true })
            return;

        foreach (var activity in ActivityData.activitys.Values)
            activity.IncreaseProgress(activityenum, progress);
    }

    /// <summary>Takes in a fetched configuration.</summary>
    public void ChangeActivityData(ActivityData? ActivityDatas)
    {
        ActivityData += ActivityDatas;
        SetMainID();
        HandleValidActivitys();
        SaveActivityData();
    }

    public void SetMainID()
    {
        foreach (var (id, activity) in ActivityData.activitys)
            activity.MainActivityID = id;
    }

    public void RecordActivityID(string id)
    {
        if (Activitys_Player_everbeen.Contains(id))
            return;

        Activitys_Player_everbeen.Add(id);
        CUtils.Encrypted.SetString(PrefKeys.ActivitysPlayerEverBeen, LenientJson.Write(Activitys_Player_everbeen));
    }

    /// <summary>The text is taken here, where the set cannot change under it; the store writes it to disk on a worker.</summary>
    public void SaveActivityData() => CUtils.Encrypted.SetString(PrefKeys.PlayerActivityConfig, LenientJson.Write(ActivityData));

    /// <summary>
    /// Lets the activities run whose window holds the server's time. One that is over is removed with its progress, except
    /// the last of its kind to end, which is kept hidden and frozen, like one that has not begun: a start with the clock set
    /// years ahead then costs the day's activities nothing once the clock is right again.
    /// </summary>
    public void HandleValidActivitys()
    {
        List<string> ended = [];
        Dictionary<string, (string Id, DateTime End)> lastEnded = [];
        foreach (var (id, activity) in ActivityData.activitys)
        {
            var progress = activity.SelfProgress;
            if (!ServerTimeSynchroed)
            {
                progress.showIcon = progress.progressIncress = false;
                continue;
            }

            // An activity without a readable window is dropped, but leaves the sidebar's icon to the others of its kind.
            if (!CUtils.TryParseDate(activity.startTime, out var start) || !CUtils.TryParseDate(activity.endTime, out var end))
            {
                ended.Add(id);
                continue;
            }

            var isServed = ActivityData.IsVersioncodeMatchCondition(activity.SrartVersionCode, activity.EndVersionCode);
            progress.showIcon = progress.progressIncress = start <= ServerTime && ServerTime <= end && isServed;
            if (progress.showIcon)
                continue;

            HideIcon(activity);
            if (!isServed)
                ended.Add(id);
            else if (end < ServerTime && !lastEnded.TryAdd(activity.activityType, (id, end)))
            {
                var last = lastEnded[activity.activityType];
                ended.Add(end > last.End ? last.Id : id);
                if (end > last.End)
                    lastEnded[activity.activityType] = (id, end);
            }
        }

        foreach (var id in ended)
            ActivityData.activitys.Remove(id);
        if (ended.Count > 0)
            SaveActivityData();
    }

    private static void HideIcon(ActivityItemData activity)
    {
        var process = AppFacade.Data.ProcessData;
        process.CoinIconShow &= !activity.Is(ActivityEnum.Coin);
        process.LevelIconShow &= !activity.Is(ActivityEnum.Level);
        process.ComboIconShow &= !activity.Is(ActivityEnum.Combo);
        process.ButterflyIconShow &= !activity.Is(ActivityEnum.ButterFlyGame);
    }
}
