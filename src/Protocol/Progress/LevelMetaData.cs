using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>A level's result. The game also stores it, so its keys do not depend on the serializer's options.</summary>
public record struct LevelMetaData
{
    public const int LEVEL_ID_FILTER = 0x1FFF;

    /// <summary>Bits of <see cref="Data"/> reserved for a count of remaining moves; always 0.</summary>
    public const int REMAIN_MOVE_FILTER = 0x3FE000;

    /// <param name="totalMove">Not stored: no level limits its moves.</param>
    public LevelMetaData(int levelId, int totalMove, DateTime levelStartTime)
    {
        LevelId = levelId;
        StartValue = levelStartTime.ToBinary();
    }

    [JsonPropertyName("data")]
    public int Data { get; set; }

    [JsonPropertyName("_levelScore")]
    public int LevelScore { get; set; }

    /// <summary>In the form of <see cref="DateTime.ToBinary"/>.</summary>
    [JsonPropertyName("startValue")]
    public long StartValue { get; set; }

    /// <summary>In the form of <see cref="DateTime.ToBinary"/>; 0 until the level has ended.</summary>
    [JsonPropertyName("endValue")]
    public long EndValue { get; set; }

    [JsonIgnore]
    public int LevelId
    {
        readonly get => Data & LEVEL_ID_FILTER;
        set => Data = (Data & ~LEVEL_ID_FILTER) | (value & LEVEL_ID_FILTER);
    }

    public void SetEndLevelData(DateTime endTime, uint levelScore) =>
        (EndValue, LevelScore) = (endTime.ToBinary(), (int)levelScore);
}
