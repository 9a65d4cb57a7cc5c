/*
 * Holds the state of the level in play: its metadata, whether it belongs to the league, and the
 * delayed opening of the win screen. The constructor registers the object as ILevelManager;
 * Initialization then fetches the services it calls and loads the configuration. InitializeLevel
 * must come after that, since it reads the profile, the HUD and the configured last level.
 */
using Qorvel.Protocol;

namespace Qorvel.WordGame.Play.Levels;

public sealed class LevelManager : ILevelManager
{
    public const string WinScreenName = "LevelCompletedScreen";

    private IUIManagement _uiManagement = null!;
    private ITaskManager _taskManager = null!;
    private IPlayerProfile _playerProfile = null!;
    private IGameHUD _gameHUD = null!;
    private LevelManagerConfigurationData? _configData;

    public LevelManager() => CServiceLocator.Register<ILevelManager>(this);

    public LevelMetaData CurrentLevelMeta { get; private set; }

    public int RemainMove => throw new NotImplementedException();

    public bool IsGameplayEnd => throw new NotImplementedException();

    public int CountCoinForRetry => 1;

    public int RetryCount => 1;

    public bool LoseByEndMoved => false;

    public int CountCoinForRetryByMovementBomb => 1;

    public int MaxGameLevel => Configuration.MaxLevel;

    public int LevelId => CurrentLevelMeta.LevelId;

    public int CurrentLevel => LevelId;

    public int LeagueLevelId { get; set; }

    public int LeagueStartIndex => Configuration.LeagueStartIndex;

    public bool IsLeague { get; private set; }

    public IReadOnlyList<EItemType>? GetObjectives => null;

    public int LastPlayedLeagueLevel { get; set; }

    /// <summary>
    /// Throws instead of giving null, so MaxGameLevel, LeagueStartIndex, InitializeLevel and
    /// ShowWinAnimation fail until LoadLevelResources has stored a configuration.
    /// </summary>
    private LevelManagerConfigurationData Configuration =>
        _configData ?? throw new InvalidOperationException("The level manager's configuration is not loaded.");

    public async Task Initialization()
    {
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _gameHUD = CServiceLocator.Require<IGameHUD>();
        _uiManagement = CServiceLocator.Require<IUIManagement>();
        await new AnimationManagement().Initialization();
        LoadLevelResources();
    }

    /// <summary>
    /// Without a configuration manager this only logs; the failure appears later, at the first read
    /// of Configuration.
    /// </summary>
    public void LoadLevelResources()
    {
        if (CServiceLocator.Resolve<IConfigurationManager>() is { } configuration)
            _configData = configuration.GetConfigurationObject<LevelManagerConfigurationData>(
                LevelManagerConfigurationData.AssetName);
        else
            CLog.Error("there is no level manager configuration");
    }

    public void InitializeLevel(LevelData? levelData, int levelId)
    {
        // The profile's level decides, not levelId, and the comparison is strict: with a maximum
        // of 500, level 500 is still an ordinary level and 501 is league play.
        IsLeague = _playerProfile.GetCurrentLevel > MaxGameLevel;
        if (IsLeague)
        {
            // Comes before the copy below, so that LastPlayedLeagueLevel is read after the index
            // has been set.
            if (levelData is not null && _playerProfile.PlayerLeagueLevel == 0)
                _playerProfile.SetLeagueIndex(1);
            LastPlayedLeagueLevel = _playerProfile.PlayerLeagueLevel;
        }

        CurrentLevelMeta = new LevelMetaData(levelId, 0, World.Current.WallClock.GetLocalNow());
        _gameHUD.ResetInputLock();
    }

    public void ShowWinAnimation()
    {
        // The delay is read from Configuration before the save, so a missing configuration throws
        // and the profile is not saved.
        _taskManager.StartDelayTask(() => ShowWinMenu().Forget(), Configuration.ShowWinMenuDelay);
        _playerProfile.SaveGameData();
    }

    public Task ShowWinMenu() => _uiManagement.ShowAsync(WinScreenName);

    public void AddRemainMove() => throw new NotImplementedException();

    public void ClearLevel() => LevelMaster.instance.ClearLevel();

    public bool IsLevelEnd() => throw new NotImplementedException();

    public void SetBoost(EBoostType boostId, bool isOn) { }
}
