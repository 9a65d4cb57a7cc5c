namespace Qorvel.WordGame.Play.Levels;

/// <summary>The level database, as tools/LevelGen writes it.</summary>
public sealed class LevelsData
{
    public const string ResourcePath = "data/LevelsDataBase";

    /// <summary>Level L is item L - 1.</summary>
    public List<ClassicGameLevel> gamelevellist { get; init; } = [];

    /// <returns>Null, with an error logged, when the database is missing or damaged.</returns>
    public static LevelsData? Load() => World.Current.Assets.Json<LevelsData>(ResourcePath);
}
