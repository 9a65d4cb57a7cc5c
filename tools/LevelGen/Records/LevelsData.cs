namespace Qorvel.LevelGen.Records;

/// <summary>The level database: every level in playing order.</summary>
public sealed record LevelsData
{
    public required List<ClassicGameLevel> Gamelevellist { get; init; }
}
