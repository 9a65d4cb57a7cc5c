using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <inheritdoc cref="IPlayerProfile"/>
public sealed partial class PlayerProfile : IPlayerProfile
{
    public const int FIRST_HINT_UNLOCK_LEVEL = 3;
    public const int SECOND_HINT_UNLOCK_LEVEL = 15;
    public const int THIRD_HINT_UNLOCK_LEVEL = 50;
    public const int PROGRESS_TARGET_DEFAULT = 5;

    private readonly World _world = World.Current;
    private IEventManager? _eventManager;
    private ILevelManager _levelManager = null!;

    public PlayerProfile() => CServiceLocator.Register<IPlayerProfile>(this);

    /// <summary>Reads the records on workers; the profile is of use once the task has completed.</summary>
    public Task Initialization()
    {
        _fileSystem = CServiceLocator.Resolve<IFileSystem>();
        _levelManager = CServiceLocator.Require<ILevelManager>();
        _eventManager = CServiceLocator.Resolve<IEventManager>();
        _isRateUs = _world.Preferences.GetInt(RateUsKey) == 1;
        (_gameData.IsChanged, _plusData.IsChanged) = (false, true);

        _eventManager?.ListenToEvent(ETypeEvent.OnApplicationQuit, SaveAll);
        _eventManager?.ListenToEvent<bool>(ETypeEvent.OnApplicationPause, OnApplicationPause);
        _eventManager?.ListenToEvent<string, string>(ETypeEvent.OnPlayerSignin, SetUserAuthentication);
        _eventManager?.ListenToEvent<PlayerServerData, PlayerCookie, int>(ETypeEvent.OnPlayerLogin, PlayerLogin);
        return LoadRecords();
    }

    /// <summary>Runs once, when the records and the level manager's configuration are loaded.</summary>
    public void NormalizeProfile()
    {
        var isTold = KeepLevelInReach();
        isTold = isTold || DoubtLeagueOfNoPlay();
        KeepLeagueInReach(isTold);
        LockHintsByLevel();

        LoadExtraWords(PlayerId, inheritFrom: BonusWordKeys.Unowned);
        UpdateCoinLable();
    }

    /// <summary>
    /// A level word from no play: before the first level, or past the one after the last, which is where the league is
    /// played. A word past it is stored as winning the last level stores it, keeping a league level that it holds. Either way
    /// the level is no longer the player's, and the server's copy of it is taken rather than sent over. A level of no play
    /// that the record held as it was saved makes the whole record doubtful, and its previous save is read in its place.
    /// </summary>
    /// <returns>Whether the level word was told of.</returns>
    private bool KeepLevelInReach()
    {
        var (level, last, isTold) = (GetCurrentLevel, _levelManager.MaxGameLevel, false);
        if ((level < 1 || level > last + 1) && _fileSystem is { } files && !files.FieldsMended(PLAYER_DATA_GAME_NAME).Contains("_dataHolder2"))
        {
            var damage = FormattableString.Invariant($"held level {level} in \"_dataHolder2\", which no play reaches");
            isTold = !GiveWayToPrevious(files, damage, ref ChangeGameData());
            if (!isTold)
                ChangeGameData().KeepCountsInReach();
        }

        if (ChangeGameData().TakeNegativeLevelWord(_levelManager.MaxGameLevel) is { } word)
        {
            if (!isTold)
                WarnOutOfReach(PLAYER_DATA_GAME_NAME, "_dataHolder2", word, GetCurrentLevel, nowWhat: "level ");
            NoteMended(["level"]);
            return true;
        }

        var (was, league) = (GetCurrentLevel, PlayerLeagueLevel);
        var reach = Math.Clamp(was, 1, _levelManager.MaxGameLevel + 1);
        if (reach == was)
            return isTold;

        SetCurrentLevel(reach);
        if (reach > _levelManager.MaxGameLevel)
            SetLeagueIndex(Math.Max(1, league));
        if (!isTold)
            WarnOutOfReach(PLAYER_DATA_GAME_NAME, "_dataHolder2", was, reach, wasWhat: "level ", nowWhat: "level ");
        NoteMended(["level"]);
        return isTold;
    }

    /// <summary>
    /// The last league level that the level word keeps leaves no further win to count, so no play stands at it, and the
    /// server refuses every upload from it: as saved, it makes the whole record doubtful, as a level of no play does.
    /// </summary>
    /// <returns>Whether the damage was told.</returns>
    private bool DoubtLeagueOfNoPlay()
    {
        var (level, league) = (GetCurrentLevel, PlayerLeagueLevel);
        if (level <= _levelManager.MaxGameLevel || league < ProgressCeilings.MaxLevel || _fileSystem is not { } files
            || files.IsReadFromPreviousSave(PLAYER_DATA_GAME_NAME) || files.FieldsMended(PLAYER_DATA_GAME_NAME).Contains("_dataHolder2"))
            return false;

        var damage = FormattableString.Invariant($"held league level {league} in \"_dataHolder2\", which no play reaches");
        if (GiveWayToPrevious(files, damage, ref ChangeGameData()))
            ChangeGameData().KeepCountsInReach();
        return true;
    }

    /// <summary>
    /// The league follows the last level, so a player before it holds no league level, and one past it holds one that a
    /// further win can still count. Either is told, as a league level that the server refuses would keep every upload refused.
    /// </summary>
    private void KeepLeagueInReach(bool isTold)
    {
        var league = PlayerLeagueLevel;
        var reach = GetCurrentLevel <= _levelManager.MaxGameLevel ? 0 : Math.Min(league, ProgressCeilings.MaxLevel - 1);
        if (reach == league)
            return;

        SetLeagueIndex(reach);
        if (!isTold)
            WarnOutOfReach(PLAYER_DATA_GAME_NAME, "_dataHolder2", league, reach, wasWhat: "league level ", nowWhat: "league level ");
    }

    private void OnApplicationPause(bool pause)
    {
        if (pause)
            SaveAll();
    }

    private void AnnounceChange() => _eventManager?.BroadcastEvent(ETypeEvent.OnGameDataChange);
}
