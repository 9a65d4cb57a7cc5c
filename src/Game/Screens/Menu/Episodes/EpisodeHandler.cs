/*
 * Tells which episode the player is in, gives its title and pictures, and announces a newly
 * reached one. The constructor registers the handler; LoadEpisodeHandlerResources then has to run
 * before Initialization, because PlayerEpisode needs the services that it resolves. _startEpisode
 * holds the episode last shown, and CheckForEpisodeUnlock compares it with PlayerEpisode to find a
 * step forward.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class EpisodeHandler : IEpisodeHandler
{
    private IPlayerProfile _player = null!;
    private ILevelManager _levels = null!;
    private IUIManagement _screens = null!;
    private IEventManager _events = null!;
    private ITaskManager _tasks = null!;

    /// <summary>The latest episode that the player has been shown.</summary>
    private int _startEpisode;

    public EpisodeHandler() => CServiceLocator.Register<IEpisodeHandler>(this);

    public string? GetCurrentEpisodeTitle => GetEpisodeTitle(PlayerEpisode);

    public Sprite? GetCurrentEpisodeBackground => GetEpisodeBackground(PlayerEpisode);

    public int EpisodeMaxCount => EpisodeRanges.Count;

    /// <summary>
    /// Worked out from the current level at each call, so it moves on by itself when the player
    /// wins; _startEpisode does not.
    /// </summary>
    public int PlayerEpisode => EpisodeRanges.GetMapIdForLevel(_player.GetCurrentLevel, _levels.MaxGameLevel);

    /// <summary>Completes once the assets that <see cref="LoadEpisodeHandlerResources"/> asked for have arrived.</summary>
    public Task Initialization()
    {
        _screens = CServiceLocator.Require<IUIManagement>();
        _events = CServiceLocator.Require<IEventManager>();
        _tasks = CServiceLocator.Require<ITaskManager>();
        _events.ListenToEvent(ETypeEvent.OnGameStart, ShowBackground);
        _events.ListenToEvent(ETypeEvent.OnRefreshProgress, OnRefreshProgress);
        _startEpisode = PlayerEpisode;
        return _loading;
    }

    /// <summary>
    /// Gives null for a number below 1. The collection has to be loaded by then.
    /// </summary>
    public string? GetEpisodeTitle(int episodeId) =>
        _episodeCollection.GetEpisodeName(episodeId) is { } term ? Locale.GetTermTranslation(term) : null;

    public Sprite? GetEpisodeBackground(int episodeId) => _episodeCollection.GetEpisodeBackground(episodeId);

    public (int First, int Last) GetEpisodeLevelBound(int episodeId) => EpisodeRanges.LevelsOf(episodeId);

    public Sprite? GetEpisodeLockBackground(int episodeId) => _episodeCollection.GetGameBackground(episodeId);

    public Sprite GetComingSoonBackground() => _episodeSprites[0];

    /// <summary>
    /// Shares sprite 0 with the "coming soon" picture.
    /// </summary>
    public Sprite GetChampionEpisodeBackground() => _episodeSprites[0];

    /// <summary>
    /// Returns true before the announcement appears, as that follows after a short delay.
    /// </summary>
    public bool CheckForEpisodeUnlock()
    {
        if (_startEpisode >= PlayerEpisode)
            return false;

        // Stored at once, so an unlock is announced a single time: going from 3 to 4 gives true,
        // and the next call compares 4 with 4 and gives false.
        _startEpisode = PlayerEpisode;
        // Past the last level there is no further normal episode, so the league screen is shown
        // instead.
        if (_player.GetCurrentLevel > _levels.MaxGameLevel)
            _tasks.StartDelayTask(() => SendLeagueUnlockMessage().Forget(), 0.25);
        else
            _tasks.StartDelayTask(() => SendEpisodeUnlockMessage().Forget(), 0.5);
        return true;
    }

    private void OnRefreshProgress()
    {
        // Takes the refreshed episode as already shown; otherwise a jump in progress would be
        // announced as an unlock.
        _startEpisode = PlayerEpisode;
        UpdateBackgroundElements();
    }

    private async Task SendEpisodeUnlockMessage()
    {
        // The order matters to listeners: OnEpisodeUnlocked goes out only after the menu has
        // closed and the call that shows the screen has completed.
        await _screens.CloseMainMenuAsync();
        await Announce(EpisodeUnlocked.SCREEN_NAME);
        _events.BroadcastEvent(ETypeEvent.OnEpisodeUnlocked);
    }

    /// <summary>
    /// Unlike the episode message, this does not close the main menu itself and broadcasts nothing.
    /// </summary>
    private Task SendLeagueUnlockMessage() => Announce(LeagueEpisode.LEAGUE_SCREEN_NAME);

    private Task Announce(string screen) => _screens.ShowAsync(screen, closePreviouseScreen: true, showBlackScreen: false);
}
