using System.Text.Json.Serialization;
using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <summary>The stored lives from team mates, and the ids of used ones that the server has not heard of yet.</summary>
public record struct PlayerLiveStorage
{
    private const int Growth = 10;

    // Far more than the server lets a player hold: it refuses to ask for more at 9, and at most 5 team mates answer.
    private const int MostLives = 100;
    private const int MostUsedIds = 2 * MostLives;

    public PlayerLiveStorage(int capacity) =>
        (LivesData, UsedId) = (new ExtraLiveData[capacity], [.. Enumerable.Repeat("", 2 * capacity)]);

    [JsonInclude, JsonPropertyName("_extraLiveData"), MostEntries(MostLives)]
    public ExtraLiveData[] LivesData { readonly get => field ?? []; private set; }

    [JsonInclude, JsonPropertyName("_usedId"), MostEntries(MostUsedIds)]
    public string[] UsedId { readonly get => field ?? []; private set; }

    // A damaged file may count more than it holds.
    [JsonIgnore]
    public int LiveCount { readonly get => Math.Clamp(field, 0, LivesData.Length); private set; }

    [JsonIgnore]
    public int UsedCount { readonly get => Math.Clamp(field, 0, UsedId.Length); private set; }

    [JsonInclude, JsonPropertyName("_livesCount")]
    private int StoredLiveCount { readonly get => LiveCount; set => LiveCount = (StoredLives = value).Value; }

    [JsonInclude, JsonPropertyName("_usedCount")]
    private int StoredUsedCount { readonly get => UsedCount; set => UsedCount = (StoredUsed = value).Value; }

    private int? StoredLives { get; set; }

    private int? StoredUsed { get; set; }

    [JsonIgnore]
    public readonly bool IsNull => LivesData.Length == 0;

    public void AddExtraLive(string liveId, long senderId, string senderName)
    {
        var count = LiveCount;
        LivesData = Slots.WithRoom(LivesData, count, Growth, default);
        LivesData[count] = new ExtraLiveData(liveId, senderId, senderName);
        LiveCount = count + 1;
    }

    public void AddManyExtraLives(ExtraLiveData[] extraLives)
    {
        var count = LiveCount;
        LivesData = Slots.WithRoom(LivesData, count + extraLives.Length, Growth, default);
        extraLives.CopyTo(LivesData, count);
        LiveCount = count + extraLives.Length;
    }

    /// <summary>Takes a life out and closes the gap.</summary>
    /// <returns>The life's id.</returns>
    public string MoveLifeSector(int index)
    {
        var lives = LivesData.AsSpan(0, LiveCount);
        var liveId = lives[index].LiveId;
        lives[(index + 1)..].CopyTo(lives[index..]);
        lives[^1].Clear();
        LiveCount--;
        return liveId;
    }

    public void AddUsedId(string liveId)
    {
        var count = UsedCount;
        UsedId = Slots.WithRoom(UsedId, count, Growth, "");
        UsedId[count] = liveId;
        UsedCount = count + 1;
    }

    /// <summary>Drops that many of the oldest used ids, or all when there are fewer.</summary>
    public void RemoveUsedData(int usedCount)
    {
        var kept = UsedId.AsSpan(Math.Min(usedCount, UsedCount)..UsedCount);
        kept.CopyTo(UsedId);
        UsedCount = kept.Length;
    }

    public void CleanExtraLive()
    {
        foreach (ref var life in LivesData.AsSpan(0, LiveCount))
            life.Clear();
        LiveCount = 0;
    }

    public void ClearUsedData() => UsedCount = 0;

    /// <summary>
    /// Brings counts that take in more than the filled slots, or fewer than none, to the slots that are filled: a slot
    /// without an id holds no life and no report.
    /// </summary>
    /// <returns>For each field changed: its name, what it held and what it holds now.</returns>
    public List<(string Field, long Was, long Now)> KeepCountsInReach()
    {
        List<(string, long, long)> changes = [];
        if (StoredLives is { } lives && Math.Clamp(lives, 0, Filled(LivesData.Select(life => life.LiveId))) is var livesNow && livesNow != lives)
        {
            changes.Add(("_livesCount", lives, livesNow));
            LiveCount = livesNow;
        }

        if (StoredUsed is { } used && Math.Clamp(used, 0, Filled(UsedId)) is var usedNow && usedNow != used)
        {
            changes.Add(("_usedCount", used, usedNow));
            UsedCount = usedNow;
        }

        (StoredLives, StoredUsed) = (null, null);
        return changes;
    }

    /// <summary>A copy that shares nothing.</summary>
    public readonly PlayerLiveStorage Snapshot() => this with { LivesData = [.. LivesData], UsedId = [.. UsedId] };

    private static int Filled(IEnumerable<string> ids) => ids.TakeWhile(id => id.Length > 0).Count();
}
