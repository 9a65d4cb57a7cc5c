using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    public const string PLAYER_DATA_GAME_NAME = "PGD";
    public const string PLUS_SAVE_FILE_NAME = "Inside";
    public const string PLAYER_COOKIE_FILE_NAME = "PLAYER";
    public const string LIVE_DATA_FILE_NAME = "LivesCash";
    public const string PLAYER_META_GAME_NAME = "PGM";

    private const string LogTag = "<color=olive><b>[Player Profiler]</b></color>";
    public const int HintKinds = ProgressCeilings.HintKinds;
    private const int WordGameHintKinds = 3;
    private const int LifeSlots = 31;
    private const int MaxStoredCrownRushLevel = 3;
    private const int NoCrownRush = -1;

    // No play lowers the level: a reset, a sign-out or a server's copy does, and what it gives up is not to come back.
    private readonly StoredRecord<PlayerGameData> _gameData =
        new(PLAYER_DATA_GAME_NAME, data => data.Snapshot(), (stored, next) => next.IsBehind(stored));
    private readonly StoredRecord<PlayerGameMeta> _gameMeta = new(PLAYER_META_GAME_NAME, data => data.Snapshot());
    private readonly StoredRecord<PlayerLiveStorage> _liveStorage = new(LIVE_DATA_FILE_NAME, data => data.Snapshot());
    private readonly StoredRecord<PlayerPlusData> _plusData = new(PLUS_SAVE_FILE_NAME, data => data);
    private readonly StoredRecord<PlayerCookie> _playerCookie =
        new(PLAYER_COOKIE_FILE_NAME, data => data with { PlayerPassword = "" });
    private IFileSystem? _fileSystem;

    public bool IsGameDataChanged => _gameData.IsChanged;

    public bool SaveGameData() => CanSave("game data") && _gameData.SaveIfChanged();

    public bool SavePlusData() => CanSave("game data") && _plusData.SaveIfChanged();

    public bool SavePlayerCookie() => CanSave("player") && _playerCookie.Save();

    public bool SaveMetaGameData() => CanSave("game data") && _gameMeta.Save();

    public void ResetData()
    {
        // What must not pass to the next player goes first, in case the reset is cut short.
        _gameMeta.Replace(_ => WithResultList(default));
        _liveStorage.Replace(_ => new PlayerLiveStorage(LifeSlots));
        _gameData.Replace(data =>
        {
            data.Clear(WordGameHintKinds);
            return data;
        });
        CleanPlayerCookie();
        _plusData.Replace(data =>
        {
            data.Clear();
            return data;
        });
    }

    private static PlayerGameMeta WithResultList(PlayerGameMeta meta)
    {
        meta.CheckValidation();
        return meta;
    }

    private Task LoadRecords()
    {
        if (_fileSystem is not { } files)
        {
            Log.Error("The file system reference is null");
            return Task.CompletedTask;
        }

        // The progress's previous save is judged against the login, which is read first.
        Action<IFileSystem>[] loaders = [files => { LoadIdentity(files); LoadGameData(files); }, LoadLives, LoadResults];
        return Task.WhenAll(loaders.Select(load => _world.Background.Run(() => load(files))));
    }

    private void LoadGameData(IFileSystem files)
    {
        _gameData.Load(files, stored =>
        {
            var data = stored ?? default;
            if (IsAStrangersPreviousSave(files, data))
                data = default;

            var changed = data.CheckDataValidation(HintKinds);
            var outOfReach = data.KeepCountsInReach();

            // What cannot be held is told of field by field; a value of the right kind that no play gives damns the whole.
            if (outOfReach.FirstOrDefault(reach => !files.FieldsMended(PLAYER_DATA_GAME_NAME).Contains(reach.Field)) is { Field: not null } first)
            {
                changed = true;
                if (GiveWayToPrevious(files, FormattableString.Invariant($"held {first.Was} in \"{first.Field}\", which no play reaches"), ref data))
                    outOfReach = data.KeepCountsInReach();
                else
                    outOfReach.Remove(first);
            }

            // Another player's record in place of one whose previous save is the login's, as a stranger's file copied or
            // linked in would be, is judged by what it holds, whatever names it has.
            if (stored is not null && !files.IsReadFromPreviousSave(PLAYER_DATA_GAME_NAME) && data.PlayerId != 0 && PlayerId != 0 && data.PlayerId != PlayerId
                && files.DeserializePrevious(PLAYER_DATA_GAME_NAME, out PlayerGameData ours) && ours.PlayerId == PlayerId)
            {
                changed = true;
                var damage = FormattableString.Invariant($"is the save of player {data.PlayerId}, not of player {PlayerId} of the login and of its previous save");
                if (GiveWayToPrevious(files, damage, ref data))
                    outOfReach = data.KeepCountsInReach();
            }

            // Whatever lowers the level on purpose leaves no higher previous save, so a record behind its own is damaged.
            if (stored is not null && !files.IsReadFromPreviousSave(PLAYER_DATA_GAME_NAME)
                && files.DeserializePrevious(PLAYER_DATA_GAME_NAME, out PlayerGameData previous) && previous.PlayerId == data.PlayerId && data.IsBehind(previous))
            {
                changed = true;
                var damage = FormattableString.Invariant(
                    $"holds level {data.LevelIndex} in league {data.LeagueLevel}, below its previous save's level {previous.LevelIndex} in league {previous.LeagueLevel}, which no play gives");
                if (GiveWayToPrevious(files, damage, ref data))
                    outOfReach = data.KeepCountsInReach();
            }

            foreach (var (field, was, now) in outOfReach)
                WarnOutOfReach(PLAYER_DATA_GAME_NAME, field, was, now);
            NoteMendedProgress(files, outOfReach.Select(reach => reach.Field));
            return (data, changed || outOfReach.Count > 0);
        });
        _plusData.Load(files, stored =>
        {
            var data = stored ?? new PlayerPlusData { CrownRushLevel = -1, HeartCount = FullHearts };

            // Play counts a rush on past its last step, which reads as the last; nothing counts below none.
            var level = Math.Clamp(data.CrownRushLevel, NoCrownRush, MaxStoredCrownRushLevel);
            if (data.CrownRushLevel < NoCrownRush)
                WarnOutOfReach(PLUS_SAVE_FILE_NAME, "_crowRushLevel", data.CrownRushLevel, level);

            var hearts = data.KeepHeartsInReach();
            if (hearts is var (was, now))
                WarnOutOfReach(PLUS_SAVE_FILE_NAME, "_heartDataHolder", was, now);
            return (data with { CrownRushLevel = level }, data.CrownRushLevel < NoCrownRush || hearts is not null);
        });
    }

    /// <summary>
    /// A previous save of another player than the login's, read in place of a damaged record, is not the player's: it is kept
    /// aside, and the server's copy of the whole progress is taken.
    /// </summary>
    private bool IsAStrangersPreviousSave(IFileSystem files, PlayerGameData read)
    {
        if (!files.IsReadFromPreviousSave(PLAYER_DATA_GAME_NAME) || read.PlayerId == 0 || PlayerId == 0 || read.PlayerId == PlayerId)
            return false;

        files.KeepPreviousAside(PLAYER_DATA_GAME_NAME, FormattableString.Invariant($"is the save of player {read.PlayerId}, not of player {PlayerId} of the login"));
        NoteMended([WholeRecord]);
        return true;
    }

    /// <summary>
    /// Reads the progress's previous save in place of the damaged record; without one, the server's copy of the whole of it
    /// is taken at the next sign-in.
    /// </summary>
    /// <returns>Whether the previous save was read into <paramref name="data"/>.</returns>
    private bool GiveWayToPrevious(IFileSystem files, string damage, ref PlayerGameData data)
    {
        if (!files.GiveWayToPrevious(PLAYER_DATA_GAME_NAME, damage, out PlayerGameData previous))
        {
            NoteMended([WholeRecord]);
            return false;
        }

        data = IsAStrangersPreviousSave(files, previous) ? default : previous;
        data.CheckDataValidation(HintKinds);
        NoteMended([FromPreviousSave]);
        return true;
    }

    private void LoadLives(IFileSystem files) =>
        _liveStorage.Load(files, stored =>
        {
            if (stored is not { IsNull: false } lives)
                return (new PlayerLiveStorage(LifeSlots), true);

            var outOfReach = lives.KeepCountsInReach();
            foreach (var (field, was, now) in outOfReach)
                WarnOutOfReach(LIVE_DATA_FILE_NAME, field, was, now);
            return (lives, outOfReach.Count > 0);
        });

    private void LoadResults(IFileSystem files) => _gameMeta.Load(files, stored => (WithResultList(stored ?? default), false));

    private void SaveAll()
    {
        SaveGameData();
        SavePlayerCookie();
        SavePlusData();
    }

    /// <summary>Says nothing of a field that the read has told of already.</summary>
    private void WarnOutOfReach(string record, string field, long was, long now, string wasWhat = "", string nowWhat = "")
    {
        if (_fileSystem?.FieldsMended(record).Contains(field) is not true)
            Log.Warning(FormattableString.Invariant(
                $"The record {record}.bin held {wasWhat}{was} in \"{field}\", which no play reaches; it holds {nowWhat}{now} now."));
    }

    private bool CanSave(string what)
    {
        if (_fileSystem is null)
            Log.Warning($"{LogTag} Can not save {what} because instance of IFileSystem is null.");
        return _fileSystem is not null;
    }
}
