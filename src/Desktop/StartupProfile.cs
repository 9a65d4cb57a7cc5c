using System.Runtime;
using Qorvel.Engine.Storage;
using Qorvel.Host.Files;

namespace Qorvel.Desktop;

/// <summary>
/// Has the runtime note in the private folder which methods a run compiles, written as the game ends, so that the next start
/// compiles them ahead on other cores before the game asks for them. A missing or damaged note only costs that head start.
/// </summary>
internal static class StartupProfile
{
    private const string FileName = FolderNames.StartupProfile;

    /// <returns>A warning for the log, which does not exist yet: the note was no plain file and has been moved aside.</returns>
    public static string? Begin(string folder)
    {
        string? warning;
        try
        {
            // Closed to others from the first, as the private folder is; opening it says so of one found open.
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            warning = SetAsideOddNote(Path.Combine(folder, FileName));
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            // The game reports a folder that it cannot use as it opens it.
            return null;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return warning;
    }

    /// <summary>
    /// The runtime would wait forever on a pipe, read a device until memory ran out, and write through a link to whatever
    /// file it names, outside the folder too.
    /// </summary>
    private static string? SetAsideOddNote(string path)
    {
        var note = new FileInfo(path);
        if (!RegularFile.IsTaken(path) || (RegularFile.Exists(path) && note.LinkTarget is null && note.Length <= RegularFile.MaxBytes))
            return null;

        var aside = RegularFile.AsidePath(path + ".damaged");
        RegularFile.Move(path, aside, replace: true);
        return $"{FileName} was not a plain file of a sane size and is kept as {Path.GetFileName(aside)}.";
    }
}
