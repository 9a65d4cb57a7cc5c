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

    /// <summary>Starts at a local wall-clock time, whichever zone the game runs in.</summary>
    public LevelMetaData(int levelId, int totalMove, DateTimeOffset levelStartTime)
    {
        LevelId = levelId;
        StartValue = LocalBinary(levelStartTime);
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

    public void SetEndLevelData(DateTimeOffset endTime, uint levelScore) =>
        (EndValue, LevelScore) = (LocalBinary(endTime), (int)levelScore);

    /// <summary>
    /// A local time in the form <see cref="DateTime.ToBinary"/> gives one of kind Local: its UTC equivalent in ticks with
    /// bit 63 set. Taken from the offset, so it holds for the game's zone and not only for the machine's.
    /// </summary>
    public static long LocalBinary(DateTimeOffset local) => (long)((ulong)local.UtcTicks | LocalKindBit);

    private const ulong LocalKindBit = 0x8000000000000000;
}
