namespace Qorvel.WordGame.Map.Activities;

/// <summary>The player's progress on one activity.</summary>
public sealed class ActivitysProgress
{
    /// <summary>The sum of all reports; a combo activity leaves it at 0.</summary>
    public int Progress { get; set; }

    /// <summary>By <see cref="ActivityItemGearData.gearType"/>.</summary>
    public Dictionary<int, ActivityItemNativeData> GearDictionary { get; set => field = value ?? []; } = [];

    /// <summary>The activity is running now, by the server's clock.</summary>
    public bool showIcon { get; set; }

    /// <summary>Whether reports count.</summary>
    public bool progressIncress { get; set; }
}
