using Qorvel.Analytic;
using Qorvel.Analytic.Core;
using Qorvel.Framework.Pooling;
using Qorvel.Quenlo.GameApplication;
using Qorvel.Quenlo.Vendor;
using Qorvel.Screens.InGame;
using Qorvel.Screens.Menu;
using Qorvel.Tutorial;
using Qorvel.WordGame.Play.Levels;

namespace Qorvel.Framework.UI;

/// <summary>The composition root: builds the services as the scene wakes, then walks the start-up chain.</summary>
public sealed partial class GameManagement : Component, IGameManager
{
    public const string LOADING_SCREEN = "LoadingScreen";
    public const string FirstTouchKey = "FirstTouch";

    private LocalizeDetect _localizeDetect = null!;
    private EventManager _eventManager = null!;
    private InputManager _inputManager = null!;
    private EpisodeHandler _episodeHandler = null!;
    private PlayerProfile _playerProfile = null!;
    private LevelManager _levelManager = null!;
    private NativeTools _nativeTools = null!;
    private Notifications _notifications = null!;
    private SpriteDataBase _spriteDataBase = null!;
    private FAnalytics _analytics = null!;
    private FResourceManagement _resourceManagement = null!;
    private FObjectsPool _objectPool = null!;
    private FOnlineService _onlineService = null!;
    private FRefreshProgress _refreshProgress = null!;
    private FChestManager _chestManager = null!;
    private VendorManager _vendorManager = null!;
    private ITutorialManager _tutorial = null!;
    private IUIManagement _uiManagement = null!;
    private IAudioManager _audioManager = null!;
    private ITaskManager _taskManager = null!;
    private bool _isComposed;

    /// <summary>Those that the home page opens soonest, built behind the start's cover.</summary>
    private static readonly string[] FirstScreens =
        [EpisodeScrollMap.SCREEN_NAME, PlayScreen.ScreenName, LevelManager.WinScreenName];

    /// <summary>Gets the error that ended the start-up, after which the loading screen stays.</summary>
    public Action<Exception>? OnStartupFailed { get; init; }

    /// <summary>When false the menu stays hidden, and the first launch starts no level.</summary>
    public bool HasMainMenu { get; init; } = true;

    // The chain relies on what the scene's other components do when they start.
    protected override int StartOrder => int.MaxValue;

    protected override void OnWake() => ReportingFailure(() =>
    {
        ComposeServices();
        return Task.CompletedTask;
    }).Forget();

    protected override void OnStart()
    {
        if (_isComposed)
            ReportingFailure(StartUp).Forget();
    }

    private async Task ReportingFailure(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            OnStartupFailed?.Invoke(error);
        }
    }

    // Each service registers itself as it is constructed, and may look up those above it.
    private void ComposeServices()
    {
        CServiceLocator.Register<IGameManager>(this);
        _ = new FileSystem();
        _localizeDetect = LocalizeDetect.Current;
        _eventManager = new EventManager();
        _inputManager = new InputManager();
        _episodeHandler = new EpisodeHandler();
        _playerProfile = new PlayerProfile();
        _levelManager = new LevelManager();
        _nativeTools = new NativeTools();
        _notifications = new Notifications(_playerProfile, heartManager: null);
        _spriteDataBase = new SpriteDataBase();
        _analytics = new FAnalytics();
        _resourceManagement = new FResourceManagement();
        _objectPool = new FObjectsPool();
        _onlineService = new FOnlineService();
        _refreshProgress = new FRefreshProgress();
        _chestManager = new FChestManager();
        _ = new TimeManager();
        _ = new ConfigurationManager();
        _ = new SocialProfile();
        World.Clock.TargetFrameRate = 60;
        _isComposed = true;
    }

    private async Task StartUp()
    {
        // The level database is first wanted by the level built out of sight as the game starts.
        LevelsData.ReadAhead();
        var readingRecords = _playerProfile.Initialization();
        await _resourceManagement.WaitForLoadingBoundles();
        await readingRecords;

        _vendorManager = new VendorManager();
        _onlineService.Initialization();
        _tutorial = new TutorialManager();
        _refreshProgress.Initialization(this);
        _ = new ScoreManager();
        await _levelManager.Initialization();
        GameState = EGameState.Home;
        await _episodeHandler.LoadEpisodeHandlerResources();

        _uiManagement = CServiceLocator.Require<IUIManagement>();
        _audioManager = CServiceLocator.Require<IAudioManager>();
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _vendorManager.Initialization();
        _analytics.Initialization(_vendorManager.MarketId);
        _chestManager.Initialization();
        AssignTestGroup();
        _playerProfile.NormalizeProfile();
        World.Find<IIdentityKeeper>()?.Watch(_playerProfile, _eventManager);
        await _tutorial.Initialization();

        // The main screens bind first, so they hear of a level's end before the game manager acts on it.
        _uiManagement.InstantiateMainScreens();
        BindHandlers();
        await _episodeHandler.Initialization();

        _taskManager.EnableTicks();
        _taskManager.DoNextFrame(() => CompleteStartUp().Forget());
        World.Find<IGameAnalyticsService>()?.Initialize();
    }

    // The analytics services keep the group only while the game runs, so a group kept from an earlier start is told again.
    private void AssignTestGroup()
    {
        if (_playerProfile is { PlayerId: <= 0, PlayerTestIndex: < 0 })
            _playerProfile.SetABTestTag(World.Random.Next(6, 8));
        else
            _analytics.SetGroupTag(_playerProfile.PlayerTestTag);
    }

    /// <summary>
    /// Readies the home page behind the start's cover: the board that the start builds out of sight, at the end of the frame
    /// that starts the game, the screens that it opens soonest, and its pictures, which the cores paint meanwhile and which reach the cache a frame
    /// later at the soonest. The frame that lifts the cover then only copies them. Should a step fail, the cover goes all the
    /// same.
    /// </summary>
    private async Task CompleteStartUp()
    {
        try
        {
            _localizeDetect.Initialization();
            await (HasMainMenu ? _uiManagement.ShowMainMenuAsync() : _uiManagement.CloseMainMenuAsync());
            PlayMainMenuMusic();
            _eventManager.BroadcastEvent(ETypeEvent.OnGameStart);
            if (HasMainMenu)
            {
                _uiManagement.CreateScreens(FirstScreens);
                await _uiManagement.PrepareMainMenuAsync();
            }
            RemoveLoadingScreen();
            Log.Info("The game is ready.");
        }
        finally
        {
            RemoveLoadingScreen();
            if (IsFirstLaunch)
            {
                // A first start goes on into its level at once, so it collects in this last frame behind the cover.
                CollectWhatTheStartKept();
                StartFirstLevel();
            }
            else
            {
                CollectOnceTheHomePageShows().Forget();
            }
        }
    }

    /// <summary>
    /// What the start kept, the board it built out of sight too, is moved to the oldest generation, where the first
    /// collection that the runtime chose would be a whole one on the way to a screen, and what it left is given back, some
    /// five megabytes. A returning player's start does so a frame after the home page shows, as it stands still: behind
    /// the cover it held the home page up for as long.
    /// </summary>
    private void CollectWhatTheStartKept() => World.Collector.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

    private async Task CollectOnceTheHomePageShows()
    {
        await Wait.Frame;
        CollectWhatTheStartKept();
    }

    private void RemoveLoadingScreen() => World.Scenes.FindTagged(LOADING_SCREEN)?.Destroy();

    private bool IsFirstLaunch =>
        HasMainMenu && World.Preferences.GetInt(FirstTouchKey, 0, 0, 1) == 0 && _playerProfile.GetCurrentLevel == 1;

    private void StartFirstLevel()
    {
        _inputManager.BroadcastInput(EInputEvent.StartLoadGameClick);
        World.Preferences.SetInt(FirstTouchKey, 1);
    }
}
