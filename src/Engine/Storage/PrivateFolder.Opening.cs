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
        try
        {
            Prepare(path);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            throw new PrivateFolderException($"Cannot write to the data folder {path}: {error.Message}", error);
        }

        var folder = new PrivateFolder(path, disk ?? new LocalDisk(), Hold(path, out var lockAside));
        if (lockAside is not null)
            folder.LogWarning($"{LockName} was not a plain file and is kept as {lockAside}; the game holds the folder with a new one.");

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

    private static FileStream Hold(string path, out string? aside)
    {
        var lockPath = SafePath.Combine(path, LockName);
        aside = null;
        try
        {
            // Through a link, the game would hold, or make, whatever file it names.
            if (RegularFile.IsTaken(lockPath) && !(RegularFile.Exists(lockPath) && new FileInfo(lockPath).LinkTarget is null))
            {
                var asidePath = RegularFile.FreePath(lockPath + ".damaged");
                RegularFile.Move(lockPath, asidePath);
                aside = System.IO.Path.GetFileName(asidePath);
            }
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            throw new PrivateFolderException(
                $"The data folder {path} has something other than a file at {LockName}, and it cannot be moved: {error.Message}",
                error);
        }

        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new PrivateFolderException($"The lock file {lockPath} may not be opened: {error.Message}", error);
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

    private static void Prepare(string path)
    {
        // A folder that the player chose and uses for other things keeps its permissions; our files in it are closed anyway.
        var isNew = !Directory.Exists(path);
        Directory.CreateDirectory(path);
        if (isNew && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, OwnerOnly);

        var probe = System.IO.Path.Combine(path, $".{Guid.NewGuid():N}");
        File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    }
}
