namespace Qorvel.WordGame.Play.Levels;

/// <summary>The level database, as tools/LevelGen writes it.</summary>
public sealed class LevelsData
{
    public const string ResourcePath = "data/LevelsDataBase";

    // A megabyte of text: read once a game, on a worker, and not in the frame that opens a level.
    private static readonly WorldLocal<Task<LevelsData?>?> Reading = new();

    /// <summary>Level L is item L - 1.</summary>
    public List<ClassicGameLevel> gamelevellist { get; init; } = [];

    /// <returns>Null, with an error logged, when the database is missing or damaged.</returns>
    public static LevelsData? Load()
    {
        var levels = Reading.Value is { } reading ? reading.GetAwaiter().GetResult() : Read();
        Reading.Value = levels is null ? null : Task.FromResult<LevelsData?>(levels);
        return levels;
    }

    /// <summary>Starts reading the database on a worker, for the first level to take up.</summary>
    public static void ReadAhead() => Reading.Value ??= World.Current.Background.Run(Read);

    private static LevelsData? Read() => World.Current.Assets.Json<LevelsData>(ResourcePath);
}
