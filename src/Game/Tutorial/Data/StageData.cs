namespace Qorvel.Tutorial;

/// <summary>One stage of a tutorial. Action, indicator and model are the three low bytes of one word.</summary>
public record struct StageData()
{
    public const uint STAGE_TYPE_FILTER = 0xFF;
    public const uint INDICATOR_TYPE_FILTER = 0xFF00;
    public const uint ACTION_MODEL_TYPE_FILTER = 0xFF0000;

    /// <summary>The first argument of the stages that concern a chest.</summary>
    public const uint LevelChest = 0, StarChest = 1;

    public uint Data { get; set; }

    public ETutorialStageAction StageAction
    {
        readonly get => (ETutorialStageAction)Read(STAGE_TYPE_FILTER);
        set => Write(STAGE_TYPE_FILTER, (uint)value);
    }

    public EIndicatorState IndicatorType
    {
        readonly get => (EIndicatorState)Read(INDICATOR_TYPE_FILTER);
        set => Write(INDICATOR_TYPE_FILTER, (uint)value);
    }

    public EActionModel ActionModel
    {
        readonly get => (EActionModel)Read(ACTION_MODEL_TYPE_FILTER);
        set => Write(ACTION_MODEL_TYPE_FILTER, (uint)value);
    }

    public uint FirstData { get; set; }

    public uint SecondData { get; set; }

    /// <summary>The message itself, not a term. A backslash starts a new line.</summary>
    public string TextKey { get; set; } = "";

    /// <summary>Takes the message's place when the game is played in English.</summary>
    public string? EnglishText { get; set; }

    public readonly string Message => Locale.IsRTL ? TextKey : EnglishText ?? TextKey;

    private readonly uint Read(uint filter) => (Data & filter) >> BitOperations.TrailingZeroCount(filter);

    private void Write(uint filter, uint value) =>
        Data = (Data & ~filter) | ((value << BitOperations.TrailingZeroCount(filter)) & filter);
}
