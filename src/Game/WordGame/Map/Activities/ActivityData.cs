using System.Text.Json.Serialization;

namespace Qorvel.WordGame.Map.Activities;

/// <summary>A set of timed activities. Its order matters: of each kind, the first is the one that is shown.</summary>
public sealed class ActivityData : IJsonOnDeserialized
{
    private const int OwnVersionCode = 0;

    public OrderedDictionary<string, ActivityItemData> activitys { get; set => field = value ?? []; } = [];

    /// <summary>
    /// Merges a fetched set into <paramref name="self"/>. A known activity takes the new configuration and keeps its progress;
    /// a new one is admitted once only, and only if it is meant for this player.
    /// </summary>
    public static ActivityData operator +(ActivityData? self, ActivityData? other)
    {
        if (self is null || other is null)
            return self ?? other ?? new ActivityData();

        foreach (var (id, fetched) in other.activitys.ToArray())
            self.Merge(id, fetched);

        return self;
    }

    /// <summary>Without business data the player has the default tag.</summary>
    public static bool IsTagMatchCondition(string tags) =>
        tags.Contains(AppFacade.Data.BusinessData?.PlayerTag ?? Const.DefaultTag, StringComparison.Ordinal);

    public static bool IsLevelMatchCondition(int startLevel) => AppFacade.Data.LevelData.CurrentAbsUnlockLevel >= startLevel;

    public static bool IsVersioncodeMatchCondition(int startVersioncode, int EndVersioncode) =>
        startVersioncode <= OwnVersionCode && EndVersioncode >= OwnVersionCode;

    void IJsonOnDeserialized.OnDeserialized() => activitys = new(activitys.Where(entry => entry.Value is not null));

    private void Merge(string id, ActivityItemData fetched)
    {
        // Asked first: the first reading of the player's tag can merge this very set again.
        var isForPlayer = IsTagMatchCondition(fetched.Tags);
        if (activitys.TryGetValue(id, out var held))
        {
            fetched.SelfProgress = held.GetActivitysProgress();
            activitys[id] = fetched;
            return;
        }

        var current = AppFacade.Data.CurrentActivityData;
        if (current.Activitys_Player_everbeen.Contains(id)
            || !isForPlayer
            || !IsLevelMatchCondition(fetched.StartLevel)
            || !IsVersioncodeMatchCondition(fetched.SrartVersionCode, fetched.EndVersionCode))
        {
            return;
        }

        activitys.Insert(fetched.Is(ActivityEnum.ButterFlyGame) ? 0 : activitys.Count, id, fetched);
        current.RecordActivityID(id);
    }
}
