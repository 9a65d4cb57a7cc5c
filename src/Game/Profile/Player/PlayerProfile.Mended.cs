using Qorvel.Protocol;

namespace Qorvel.Profile;

// What the progress's file could not give as it was saved is not sent over the server's copy: the server's is taken.
public sealed partial class PlayerProfile
{
    /// <summary>Kept until a server has answered, as the game may be played and saved offline in between.</summary>
    private const string MendedProgressKey = "MendedProgress";

    private const string FromPreviousSave = "previous";

    /// <summary>A record doubtful as a whole, with no previous save: nothing of it is sent over the server's copy.</summary>
    private const string WholeRecord = "whole";

    /// <summary>The stored names of what travels to the server, and what each holds.</summary>
    private static readonly (string Field, string What)[] Travelling =
        [("_dataHolder", "coins"), ("_dataHolder2", "level"), ("_earnedStars", "stars"), ("_powerUpCounts", "hints")];

    private void NoteMendedProgress(IFileSystem files, IEnumerable<string> outOfReach)
    {
        var mended = files.FieldsMended(PLAYER_DATA_GAME_NAME).Concat(outOfReach).ToList();
        IEnumerable<string> kinds = files.IsReadFromPreviousSave(PLAYER_DATA_GAME_NAME)
            ? [FromPreviousSave]
            : Travelling.Where(kind => mended.Any(field => field == kind.Field || field.StartsWith(kind.Field + "[", StringComparison.Ordinal)))
                .Select(kind => kind.What);
        NoteMended(kinds);
    }

    private void NoteMended(IEnumerable<string> kinds)
    {
        var noted = MendedProgress().Union(kinds).ToList();
        if (noted.Count > 0)
            _world.Preferences.SetString(MendedProgressKey, string.Join(',', noted));
    }

    private string[] MendedProgress() =>
        _world.Preferences.GetString(MendedProgressKey).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public void TakeServerCopyOfMended(PlayerServerData remote)
    {
        var kinds = MendedProgress();
        if (kinds.Length == 0 || !remote.IsValid)
            return;

        _world.Preferences.DeleteKey(MendedProgressKey);
        ref var data = ref ChangeGameData();
        if (kinds.Contains(WholeRecord))
            kinds = [.. Travelling.Select(kind => kind.What)];
        else if (kinds.Contains(FromPreviousSave))
        {
            // An older save that is still ahead of the server holds the most there is.
            if (remote.LevelIndex < data.LevelIndex)
                return;

            kinds = [.. Travelling.Select(kind => kind.What)];
        }

        // The copy is read into the bounds that the game's own files meet before any of it is taken.
        var copy = Mend(remote);
        if (kinds.Contains("coins"))
            data.CoinCount = copy.CoinCount;
        if (kinds.Contains("level"))
            (data.LevelIndex, data.LeagueLevel) = (copy.LevelIndex, copy.LeagueLevel);
        if (kinds.Contains("stars"))
            data.EarnedStars = copy.EarnedStars;
        if (kinds.Contains("hints") && copy.PowerUpCounts is { } counts)
            data.AdoptHints(counts, copy.IsPowerUpLock);

        Log.Warning($"The {string.Join(", ", kinds)} of the progress could not be read as they were saved; "
            + "the server's copy of them is taken rather than sent over it.");
        AnnounceChange();
        SaveGameData();
    }
}
