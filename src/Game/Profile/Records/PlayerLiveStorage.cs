using System.Text.Json.Serialization;
using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <summary>The stored lives from team mates, and the ids of used ones that the server has not heard of yet.</summary>
public record struct PlayerLiveStorage
{
    private const int Growth = 10;

    public PlayerLiveStorage(int capacity) =>
        (LivesData, UsedId) = (new ExtraLiveData[capacity], [.. Enumerable.Repeat("", 2 * capacity)]);

    [JsonInclude, JsonPropertyName("_extraLiveData")]
    public ExtraLiveData[] LivesData { readonly get => field ?? []; private set; }

    [JsonInclude, JsonPropertyName("_usedId")]
    public string[] UsedId { readonly get => field ?? []; private set; }

    // A damaged file may count more than it holds.
    [JsonInclude, JsonPropertyName("_livesCount")]
    public int LiveCount { readonly get => Math.Clamp(field, 0, LivesData.Length); private set; }

    [JsonInclude, JsonPropertyName("_usedCount")]
    public int UsedCount { readonly get => Math.Clamp(field, 0, UsedId.Length); private set; }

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

    /// <summary>A copy that shares nothing.</summary>
    public readonly PlayerLiveStorage Snapshot() => this with { LivesData = [.. LivesData], UsedId = [.. UsedId] };
}
