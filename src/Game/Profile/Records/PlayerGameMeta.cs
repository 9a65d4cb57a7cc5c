using System.Text.Json.Serialization;
using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <summary>The stored results of levels that await upload, oldest first.</summary>
public record struct PlayerGameMeta
{
    private const int Growth = 15;

    // A damaged file may count more than it holds.
    [JsonInclude, JsonPropertyName("_metaCounter")]
    public int MetaCount { readonly get => Math.Clamp(field, 0, Results.Length); private set; }

    [JsonInclude, JsonPropertyName("_levelMetaList")]
    private LevelMetaData[] Results { readonly get => field ?? []; set; }

    [JsonIgnore]
    public readonly bool IsValid => Results.Length > 0;

    /// <returns>Null when there are no results.</returns>
    public readonly LevelMetaData[]? ToArray() => MetaCount > 0 ? Results[..MetaCount] : null;

    public void AddLevelMeta(LevelMetaData levelMeta)
    {
        var count = MetaCount;
        Results = Slots.WithRoom(Results, count, Growth, default);
        Results[count] = levelMeta;
        MetaCount = count + 1;
    }

    /// <summary>Gives a fresh record its list.</summary>
    /// <returns>Whether the record needs writing, which an empty one never does.</returns>
    public bool CheckValidation()
    {
        if (!IsValid)
            (Results, MetaCount) = (new LevelMetaData[Growth], 0);
        return false;
    }

    /// <summary>Drops the results before the first one of <paramref name="syncToLevel"/> or above.</summary>
    public void Reset(int syncToLevel)
    {
        var results = Results.AsSpan(0, MetaCount);
        var dropped = 0;
        while (dropped < results.Length && results[dropped].LevelId < syncToLevel)
            results[dropped++] = default;

        results[dropped..].CopyTo(results);
        MetaCount -= dropped;
    }

    public void Clear() => MetaCount = 0;

    /// <summary>A copy that shares nothing.</summary>
    public readonly PlayerGameMeta Snapshot() => this with { Results = [.. Results] };
}
