using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Play.Levels;

/// <summary>Which level is played, and its parsed record.</summary>
public sealed partial class LevelData : IData
{
    private ILevelManager _levelManager = null!;
    private IPlayerProfile _playerProfile = null!;
    private LevelsData? _levelsData;

    public enum GameMode { Classic, Daily, ButterFly }

    public enum LevelType { Default, Easy, Hard }

    public enum ButterflyModeQuitType { None, Win, Lose, GiveUp }

    public GameLevelData gameLevelData { get; } = new();

    public GameMode gameMode { get; set; }

    public string? UserId { get; set; }

    /// <summary>The profile's level, counted from 1. Setting it only stores the world map's own index.</summary>
    public int CurrentLevel
    {
        get => _playerProfile.GetCurrentLevel;
        set => Encrypted.SetInt(PrefKeys.CurrentLevel, value);
    }

    public int CurrentAbsLevel => CurrentLevel;

    public int CurrentAbsUnlockLevel => CurrentLevel;

    /// <summary>The current level's item in the database. Setting it only stores the world map's own index.</summary>
    public int CurrentWorld
    {
        get => CurrentLevel - 1;
        set => Encrypted.SetInt(PrefKeys.CurrentWorld, value);
    }

    /// <summary>One text for each word, one character for each of its cells: 0 hidden, 1 shown, 2 carries a coin.</summary>
    public string[] LevelProgress
    {
        get => Encrypted.GetStringArray(PrefKeys.LevelProgress);
        set => Encrypted.SetStringArray(PrefKeys.LevelProgress, value);
    }

    private static EncryptedPreferences Encrypted => World.Current.EncryptedPreferences;

    private static Preferences Plain => World.Current.Preferences;

    public void Initilize()
    {
        _levelManager = CServiceLocator.Require<ILevelManager>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _levelsData = LevelsData.Load();
        InitializeMapIndices();
    }

    /// <exception cref="InvalidDataException">The level is missing or damaged.</exception>
    public void LoadGameLevel()
    {
        if (gameMode == GameMode.Classic)
            LoadItem(_levelManager.IsLeague ? _levelManager.LeagueLevelId : CurrentWorld);
        else
            gameLevelData.LoadClassicGameLevel(0, 0, 0);
    }

    /// <inheritdoc cref="LoadGameLevel"/>
    public void LoadItem(int item) => gameLevelData.LoadClassicGameLevel(
        _levelsData?.gamelevellist.ElementAtOrDefault(item)
        ?? throw new InvalidDataException($"The level database has no item {item}."));

    /// <summary>The gate of the coin word and of saving within a level. Both are switched off.</summary>
    public bool IsLastLevel() => false;
}
