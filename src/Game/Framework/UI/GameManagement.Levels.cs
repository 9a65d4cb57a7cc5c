using System.Globalization;

namespace Qorvel.Framework.UI;

// The way from the main menu into a level and back.
public sealed partial class GameManagement
{
    private const string LEVEL_BUNDLE_NAME = "leveldata";

    /// <summary>A level chosen ahead of the next start; below 1 for none.</summary>
    private int _currentLevel;
    private bool _isQuitting;

    public EGameState GameState { get; private set; }

    public void StartLoadingLevel(int levelId)
    {
        var level = MapLeagueLevel(_playerProfile.GetCurrentLevel);
        _eventManager.BroadcastEvent(ETypeEvent.OnStartLoadingGamePlay);
        _resourceManagement.LoadAsset<ClassicGameLevel>(
            LEVEL_BUNDLE_NAME, string.Create(CultureInfo.InvariantCulture, $"Level{levelId}"));

        // A win is recorded for the level initialised here, so it has to be the one that the board loads.
        _levelManager.InitializeLevel(null, level);
        LevelLoaded();
    }

    public void RunOnQuitGamePlay()
    {
        if (GameState != EGameState.Home)
            _taskManager.DoNextFrame(() => QuitGamePlay().Forget());
        else if (HasMainMenu)
            _uiManagement.CheckMainMenuActivation();
    }

    private void BindHandlers()
    {
        _inputManager.ListenToInput(EInputEvent.ChooseLevelClick, OnLevelSelected);
        _inputManager.ListenToInput(EInputEvent.QuitGamePlayClick, RunOnQuitGamePlay);
        _inputManager.ListenToInput(EInputEvent.StartLoadGameClick, StartLoadingLevelAsync);
        _inputManager.ListenToInput(EInputEvent.LoadNextLevelContinuously, () => LoadNextLevelContinuously().Forget());
        _eventManager.ListenToEvent(ETypeEvent.OnAllStarCollectingDone, OnStarReward);
        _eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, () => FadeToMainMenu().Forget());
    }

    private void OnLevelSelected()
    {
        _currentLevel = _playerProfile.GetCurrentLevel;
        _playerProfile.SetCurrentLevel(_currentLevel);
    }

    private void StartLoadingLevelAsync()
    {
        GameState = EGameState.Loading;
        var level = MapLeagueLevel(_currentLevel >= 1 ? _currentLevel : _playerProfile.GetCurrentLevel);
        _currentLevel = -1;
        World.Guard(() => _eventManager.BroadcastEvent(ETypeEvent.OnStartLoadingGamePlay));
        _levelManager.InitializeLevel(null, level);
        LevelLoaded();
    }

    /// <summary>Past the last level the league goes round and round a range of earlier ones.</summary>
    private int MapLeagueLevel(int level)
    {
        var (first, last) = (_levelManager.LeagueStartIndex, _levelManager.MaxGameLevel);
        return level > last
            ? _levelManager.LeagueLevelId = first + (_playerProfile.PlayerLeagueLevel - 1) % (last - first)
            : level;
    }

    /// <summary>Only the first level leads straight into the next.</summary>
    private async Task LoadNextLevelContinuously()
    {
        _levelManager.InitializeLevel(null, 2);
        await Wait.Seconds(0.1f);
        _eventManager.BroadcastEvent(ETypeEvent.OnStartLoadingGamePlay);
        LevelLoaded();
    }

    private void LevelLoaded()
    {
        _eventManager.BroadcastEvent(ETypeEvent.OnGamePlayLoaded);
        _uiManagement.CloseMainMenuAsync().Forget();
        _uiManagement.ShowHUDAsync().Forget();
        GameState = EGameState.GamePlay;
    }

    /// <summary>
    /// Leaves the level for home. The home page's pictures are rasterised on the cores while the level still shows, and what
    /// the level left is collected a frame after the home page first shows, so that neither falls in the frame that shows it.
    /// </summary>
    private async Task QuitGamePlay()
    {
        if (_isQuitting)
            return;

        _isQuitting = true;
        try
        {
            if (HasMainMenu)
                await _uiManagement.PrepareMainMenuAsync();

            _eventManager.BroadcastEvent(ETypeEvent.OnQuitGamePlay);
        }
        finally
        {
            _isQuitting = false;
        }

        // The emptied heap is given back too: a collection that only frees keeps regions for the next level, some six
        // megabytes of the game's memory at every size.
        await Wait.Frame;
        World.Collector.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    private async Task FadeToMainMenu()
    {
        await _uiManagement.CloseHUDAsync();
        if (HasMainMenu)
            await _uiManagement.ShowMainMenuAsync();

        _uiManagement.CloseAllElement();
        GameState = EGameState.Home;
        if (HasMainMenu)
            _eventManager.BroadcastEvent(ETypeEvent.OnMainMenuShowUp);

        PlayMainMenuMusic();
    }

    private void PlayMainMenuMusic()
    {
        if (GameState == EGameState.Home)
            _audioManager.PlayLoopClip(EClipName.MainMenuMusic);
        else
            _audioManager.StopCurrentLoopSource();
    }

    private void OnStarReward()
    {
        if (_episodeHandler.CheckForEpisodeUnlock())
        {
            _uiManagement.LogAllOpenScreens();
            return;
        }

        _uiManagement.CloseAllElement();
        _eventManager.BroadcastEvent(ETypeEvent.OnPlayButtonAnimate);
    }
}
