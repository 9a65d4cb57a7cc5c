namespace Qorvel.Tutorial;

/// <summary>One tutorial: what starts it, and its stages.</summary>
public sealed record TutorialSpotData
{
    public const int AnyLevel = -1;

    /// <summary>That of its asset.</summary>
    public string Name { get; init; } = "";

    /// <summary>Must be an event without arguments.</summary>
    public ETypeEvent EventTrigger { get; set; }

    /// <summary>The level that the player has to be at when the event comes.</summary>
    public int LevelTrigger { get; set; } = AnyLevel;

    public IReadOnlyList<StageData> LevelStages { get; set; } = [];

    public void SetStageData(IReadOnlyList<StageData> stages) => LevelStages = stages;
}
