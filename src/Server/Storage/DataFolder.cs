/*
 * Makes the data folder and opens files for appending, setting Unix modes at creation rather than
 * afterwards; Database.Connect calls Append to create its file before SQLite opens it.
 */
namespace Qorvel.Server.Storage;

internal static class DataFolder
{
    /// <returns>The full path.</returns>
    public static string Create(string path)
    {
        try
        {
            const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            // A folder that already exists keeps its mode. The overload that takes a mode throws
            // on Windows.
            return OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path).FullName
                : Directory.CreateDirectory(path, ownerOnly).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // An empty path raises ArgumentException, so callers need to catch only IOException.
            throw new IOException($"Cannot use '{path}' as the data folder: {error.Message}", error);
        }
    }

    /// <summary>Opens a file for appending. A new one is owner-only, even in a folder that others may read.</summary>
    public static FileStream Append(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        // Setting this throws on Windows; elsewhere it applies only when the open creates the
        // file.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
