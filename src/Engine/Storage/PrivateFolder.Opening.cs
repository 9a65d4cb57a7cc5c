using Microsoft.Extensions.Logging;

namespace Qorvel.Engine.Storage;

public sealed partial class PrivateFolder
{
    private const string LockName = ".lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <exception cref="PrivateFolderException">The folder cannot be written, or another game holds it.</exception>
    public static PrivateFolder Open(string path, IDisk? disk = null)
    {
        path = System.IO.Path.GetFullPath(path);
        string? closedNote;
        try
        {
            closedNote = Prepare(path);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            throw new PrivateFolderException($"Cannot write to the data folder {path}: {error.Message}", error);
        }

        var folder = new PrivateFolder(path, disk ?? new LocalDisk(), Hold(path, out var lockNote));
        if (closedNote is not null)
            folder.LogWarning(closedNote);
        if (lockNote is not null)
            folder.LogWarning(lockNote);

        folder.RemoveLeftovers();
        return folder;
    }

    /// <summary>An empty folder that is deleted with this object.</summary>
    public static PrivateFolder Temporary(IDisk? disk = null)
    {
        var folder = Open(Directory.CreateTempSubdirectory("wendrel-").FullName, disk);
        folder._isTemporary = true;
        return folder;
    }

    private static FileStream Hold(string path, out string? note)
    {
        var lockPath = SafePath.Combine(path, LockName);
        note = null;
        try
        {
            // Through a link, the game would hold, or make, whatever file it names.
            if (RegularFile.IsTaken(lockPath) && !(RegularFile.Exists(lockPath) && new FileInfo(lockPath).LinkTarget is null))
                note = $"{LockName} was not a plain file and is kept as {SetAside(lockPath)}; the game holds the folder with a new one.";
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            throw new PrivateFolderException(
                $"The data folder {path} has something other than a file at {LockName}, and it cannot be moved: {error.Message}",
                error);
        }

        if (MadeReadable(lockPath))
            note = $"{LockName} could not be read by its owner and is made readable again.";

        while (true)
        {
            try
            {
                return OpenLock(lockPath, path);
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

    private static FileStream OpenLock(string lockPath, string path)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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
    /// A temporary file outlives its write only when the game was killed or the disk ran full during it. The folder may be
    /// one that the player uses for other things too, so only files made as ours are (owner-only, where the system has
    /// modes) are taken, and only near the top.
    /// </summary>
    private void RemoveLeftovers()
    {
        var near = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MaxRecursionDepth = 2,
            IgnoreInaccessible = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        try
        {
            foreach (var file in Directory.EnumerateFiles(Path, "*.tmp", near))
            {
                if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(file) != (UnixFileMode.UserRead | UnixFileMode.UserWrite))
                    continue;

                File.Delete(file);
                Note(LogLevel.Information, $"{RelativeName(file)} was left by a write that never ended, and is removed.");
            }
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            Note(LogLevel.Warning, $"Files left by unfinished writes cannot be removed: {error.Message}");
        }
    }

    private string RelativeName(string path) => System.IO.Path.GetRelativePath(Path, path).Replace('\\', '/');

    /// <summary>
    /// Makes the folder, or brings an existing one back, to its owner's alone: closed to others, and open to its owner, who
    /// may have closed it by hand as they may close any of its files.
    /// </summary>
    /// <returns>A note for the log when the folder had another mode.</returns>
    private static string? Prepare(string path)
    {
        string? note = null;
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
        {
            Directory.CreateDirectory(path, OwnerOnly);
            var mode = File.GetUnixFileMode(path);
            if (mode != OwnerOnly)
            {
                File.SetUnixFileMode(path, OwnerOnly);
                note = ModeNote(path, mode);
            }
        }

        var probe = System.IO.Path.Combine(path, $".{Guid.NewGuid():N}");
        File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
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
