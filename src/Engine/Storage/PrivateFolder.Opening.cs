using Microsoft.Extensions.Logging;

namespace Qorvel.Engine.Storage;

public sealed partial class PrivateFolder
{
    private const string LockName = ".lock";

    /// <summary>
    /// Says whether the folder is the game's own, made by it or found empty, so that what it left there may be removed and its
    /// mode set; or one that holds other things too, which an earlier version's marks left by the game must not make its own.
    /// </summary>
    private const string MarkName = ".game-folder";

    private static readonly byte[] OwnMark =
        "own: the game that holds .lock here made this folder; it removes what it left here and keeps the folder closed to others.\n"u8.ToArray();

    private static readonly byte[] SharedMark =
        "shared: this folder holds other things too; the game keeps to its own files here and leaves the rest and the folder's mode alone.\n"u8.ToArray();

    /// <summary>What an earlier version left in its folder, which had no mark; a folder of other things holds neither.</summary>
    private static readonly string[] EarlierMarks = [LockName, PreferenceCipher.FileName];

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <exception cref="PrivateFolderException">The folder cannot be written, or another game holds it.</exception>
    /// <param name="keeps">
    /// The names of what the game keeps at the top of the folder besides the folder's own files; a folder that holds anything
    /// else is not the game's alone, whatever its mark says.
    /// </param>
    public static PrivateFolder Open(string path, IDisk? disk = null, IReadOnlyCollection<string>? keeps = null) =>
        Open(path, disk, keeps ?? [], isTemporary: false);

    /// <summary>An empty folder that is deleted with this object.</summary>
    public static PrivateFolder Temporary(IDisk? disk = null)
    {
        var folder = Open(Directory.CreateTempSubdirectory("wendrel-").FullName, disk, [], isTemporary: true);
        folder._isTemporary = true;
        return folder;
    }

    /// <param name="isTemporary">Whether it lies where the system keeps temporary files, in which everyone may write.</param>
    private static PrivateFolder Open(string path, IDisk? disk, IReadOnlyCollection<string> keeps, bool isTemporary)
    {
        path = System.IO.Path.GetFullPath(path);
        List<string> notes;
        try
        {
            notes = Prepare(path, keeps);
            if (!isTemporary)
                notes.InsertRange(0, Surroundings(path));
        }
        catch (Exception error) when (FileErrors.IsAccess(error) && error is not PrivateFolderException)
        {
            throw new PrivateFolderException($"Cannot write to the data folder {path}: {error.Message}", error);
        }

        var folder = new PrivateFolder(path, disk ?? new LocalDisk(), Hold(path, out var lockNote));
        notes.ForEach(folder.LogWarning);
        if (lockNote is not null)
            folder.LogWarning(lockNote);
        return folder;
    }

    /// <summary>
    /// Holds the folder through the system's lock on the open file, which a running game keeps whatever names the file has
    /// been given since: so whatever stands at the name is tried before anything is moved, and a held lock is never replaced.
    /// </summary>
    private static FileStream Hold(string path, out string? note)
    {
        var lockPath = SafePath.Combine(path, LockName);
        note = null;
        if (MadeReadable(lockPath))
            note = $"{LockName} could not be read by its owner and is made readable again.";

        try
        {
            // Through a link, the game would hold, or make, whatever file it names; a plain one it leads to may be held all the same.
            if (RegularFile.IsTaken(lockPath) && new FileInfo(lockPath).LinkTarget is not null)
            {
                if (RegularFile.Exists(lockPath))
                    OpenLock(lockPath, path, FileMode.Open).Dispose();
                note = $"{LockName} was not a plain file and is kept as {SetAside(lockPath)}; the game holds the folder with a new one.";
            }
            else if (RegularFile.IsTaken(lockPath) && !RegularFile.Exists(lockPath))
                note = $"{LockName} was not a plain file and is kept as {SetAside(lockPath)}; the game holds the folder with a new one.";
        }
        catch (Exception error) when (FileErrors.IsAccess(error) && error is not PrivateFolderException)
        {
            throw new PrivateFolderException(
                $"The data folder {path} has something other than a file at {LockName}, and it cannot be moved: {error.Message}",
                error);
        }

        while (true)
        {
            try
            {
                return SoleLock(OpenLock(lockPath, path, FileMode.OpenOrCreate), lockPath, path);
            }
            catch (UnauthorizedAccessException error)
            {
                // One that another user made cannot be held by another game of ours either.
                if (note is not null || TrySetAside(lockPath) is not { } aside)
                    throw new PrivateFolderException($"The lock file {lockPath} may not be opened: {error.Message}", error);

                note = $"{LockName} may not be opened and is kept as {aside}; the game holds the folder with a new one.";
            }
        }
    }

    /// <summary>
    /// A lock with other names, as a backup of hard links gives it, would keep a game on the backup waiting on this one. Once
    /// held, it gives way to a lock of its own, which is held before it takes the name, so that the folder is never unheld.
    /// </summary>
    private static FileStream SoleLock(FileStream hold, string lockPath, string path)
    {
        if (!(RegularFile.LinksOf(hold.SafeFileHandle) > 1))
            return hold;

        var fresh = lockPath + TemporarySuffix;
        try
        {
            if (RegularFile.IsTaken(fresh))
                File.Delete(fresh);
            var own = OpenLock(fresh, path, FileMode.OpenOrCreate);
            File.Move(fresh, lockPath, overwrite: true);
            hold.Dispose();
            return own;
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            // Held all the same; only a game on another of its names waits for this one.
            return hold;
        }
    }

    private static FileStream OpenLock(string lockPath, string path, FileMode mode)
    {
        try
        {
            var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Read, Share = FileShare.None };
            if (!OperatingSystem.IsWindows() && mode != FileMode.Open)
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            return new FileStream(lockPath, options);
        }
        catch (IOException error) when (RegularFile.Exists(lockPath))
        {
            throw new PrivateFolderException($"Another running game is using the data folder {path}.", error);
        }
        catch (IOException error)
        {
            throw new PrivateFolderException($"The lock file {lockPath} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>
    /// Gives the owner back the reading of a lock that was closed to everyone, rather than setting it aside: another game of
    /// ours may hold it still, and a new file beside it would let two games into one folder.
    /// </summary>
    /// <returns>Whether it was closed to its owner.</returns>
    /// <summary>Gives back its owner's reading and writing to a plain file, not a link, of the one who runs the game.</summary>
    private static bool MadeReadable(string path)
    {
        if (OperatingSystem.IsWindows() || !RegularFile.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return false;

        try
        {
            var mode = File.GetUnixFileMode(path);
            if (mode.HasFlag(UnixFileMode.UserRead))
                return false;

            File.SetUnixFileMode(path, mode | UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return true;
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            return false;
        }
    }

    private static string? TrySetAside(string lockPath)
    {
        try
        {
            return SetAside(lockPath);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            return null;
        }
    }

    private static string SetAside(string lockPath)
    {
        var asidePath = RegularFile.AsidePath(lockPath + ".damaged");
        RegularFile.Move(lockPath, asidePath, replace: true);
        return System.IO.Path.GetFileName(asidePath);
    }

    /// <summary>
    /// Makes the folder, or brings one of its own back, to its owner's alone: closed to others, and open to its owner, who
    /// may have closed it by hand as they may close any of its files. A folder that holds other things, such as a home folder,
    /// is used as it stands, its mode and its other files untouched, whatever mark it bears; one in which others may write is
    /// refused.
    /// </summary>
    /// <returns>Notes for the log, such as when the folder had another mode.</returns>
    private static List<string> Prepare(string path, IReadOnlyCollection<string> keeps)
    {
        var existed = Directory.Exists(path);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly);

        List<string> notes = [];
        if (MadeReadable(SafePath.Combine(path, MarkName)))
            notes.Add($"{MarkName} could not be read by its owner and is made readable again.");

        var holdsOthers = existed && HoldsOtherThings(path, keeps);
        var isOwn = !existed || (IsOwn(path) && !holdsOthers);
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(path);
            if (!isOwn && (mode & OthersWrite) != 0)
                throw Refusal(path, mode, holdsSaves: HoldsSaves(path, keeps));

            if (isOwn && mode != OwnerOnly)
            {
                File.SetUnixFileMode(path, OwnerOnly);
                notes.Add(ModeNote(path, mode));
            }
        }

        var probe = System.IO.Path.Combine(path, $"{LockName}.{Guid.NewGuid():N}");
        File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        if (Mark(path, isOwn ? OwnMark : SharedMark) is { } marked)
            notes.Add(marked);
        if (!isOwn)
            notes.Add($"The data folder {path} holds files that are not the game's: the game keeps to its own there, and leaves the folder's mode and the other files as they are.");
        return notes;
    }

    private static PrivateFolderException Refusal(string path, UnixFileMode mode, bool holdsSaves)
    {
        var octal = Convert.ToString((int)mode, 8);
        var message = $"The data folder {path} holds files that are not the game's, or bears no mark of its own, and other users may write in it (mode {octal}); "
            + "the game leaves it as it is. Give --data a folder of your own, or a new one";
        return new PrivateFolderException(
            holdsSaves
                ? $"{message}; a new one starts at level 1, so to play on from the saves here, close the folder to others first: chmod 700 {path}"
                : $"{message}.",
            new UnauthorizedAccessException());
    }

    /// <summary>
    /// Whether the folder bears the game's mark of its own, or has no mark and is one that an earlier version used, or is
    /// empty; a sticky folder is shared by nature, and is the game's only once marked.
    /// </summary>
    private static bool IsOwn(string path)
    {
        // A second name, such as a backup of hard links gives each file, changes nothing of what a file holds.
        bool IsPlain(string name) => SafePath.Combine(path, name) is var file && RegularFile.Exists(file) && new FileInfo(file).LinkTarget is null;
        if (IsPlain(MarkName) && ReadMark(SafePath.Combine(path, MarkName)) is { } mark)
            return mark.AsSpan().StartsWith(OwnMark.AsSpan(0, 4));
        if (EarlierMarks.All(IsPlain))
            return true;

        var isSticky = !OperatingSystem.IsWindows() && File.GetUnixFileMode(path).HasFlag(UnixFileMode.StickyBit);
        try
        {
            return !isSticky && !Directory.EnumerateFileSystemEntries(path).Any();
        }
        catch (UnauthorizedAccessException)
        {
            // Closed to its owner, as a player may close the game's folder by hand; no folder of other things is kept so.
            return true;
        }
    }

    private static byte[]? ReadMark(string mark)
    {
        try
        {
            return RegularFile.Read(mark, maxBytes: 4096);
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            return null;
        }
    }

    /// <summary>
    /// A mark already there stays, so that the folder stays what it was first found to be, and so does a folder of that name,
    /// which is someone's; anything else odd in its place goes aside.
    /// </summary>
    /// <returns>A note for the log when something was set aside.</returns>
    private static string? Mark(string path, byte[] text)
    {
        var mark = SafePath.Combine(path, MarkName);
        string? note = null;
        try
        {
            var isOwnName = RegularFile.IsTaken(mark) && new FileInfo(mark).LinkTarget is null;
            if (isOwnName && (RegularFile.Exists(mark) || Directory.Exists(mark)))
                return null;
            if (RegularFile.IsTaken(mark))
                note = $"{MarkName} was not a plain file of its own and is kept as {SetAside(mark)}.";

            using var file = RegularFile.OpenToWrite(mark);
            file.Write(text);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            // Then the folder is known as the game's by what the game keeps in it.
        }

        return note;
    }

    private static string ModeNote(string path, UnixFileMode mode)
    {
        var (open, closed) = ((mode & ~OwnerOnly) != 0, (mode & OwnerOnly) != OwnerOnly);
        var octal = Convert.ToString((int)mode, 8);
        return (open, closed) switch
        {
            (true, false) => $"The data folder {path} was open to other users (mode {octal}) and is closed to them now.",
            (false, true) => $"The data folder {path} was closed to its owner (mode {octal}) and is opened to it again.",
            _ => $"The data folder {path} was closed to its owner and open to other users (mode {octal}); it is opened to its owner alone now.",
        };
    }
}
