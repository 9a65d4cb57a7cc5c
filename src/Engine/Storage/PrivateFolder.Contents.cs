namespace Qorvel.Engine.Storage;

public sealed partial class PrivateFolder
{
    /// <summary>What the folder keeps of its own at its top, whatever game uses it.</summary>
    private static readonly string[] FolderNames = [LockName, MarkName, PreferencesFile.Name, PreferenceCipher.FileName];

    /// <summary>What a sync tool puts before the name of a file it is writing or keeping aside, and an editor's temporary copy.</summary>
    private static readonly string[] ToolPrefixes = [".syncthing.", "~$", ".~"];

    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// Whether anything at the folder's top is neither a name the game keeps nor one made from it: its copies and
    /// temporary files, and what a backup or sync tool makes of it, such as ".syncthing.PGD.bin.tmp" or
    /// "PGD.sync-conflict-20261231-101010-ABCDEFG.bin".
    /// </summary>
    private static bool HoldsOtherThings(string path, IReadOnlyCollection<string> keeps) =>
        TopNames(path).Any(name => !IsKept(name, [.. FolderNames, .. keeps]));

    /// <summary>Whether the folder holds a record or preferences of a player, which a new folder would start without.</summary>
    private static bool HoldsSaves(string path, IReadOnlyCollection<string> keeps) =>
        TopNames(path).Any(name => IsKept(name, [PreferencesFile.Name, .. keeps]));

    private static bool IsKept(string name, IReadOnlyList<string> keeps)
    {
        var bare = ToolPrefixes.FirstOrDefault(prefix => name.StartsWith(prefix, StringComparison.Ordinal)) is { } tool ? name[tool.Length..] : name;
        return keeps.Any(kept =>
        {
            var stem = System.IO.Path.GetFileNameWithoutExtension(kept);
            return bare == kept || bare.StartsWith(kept + ".", StringComparison.Ordinal)
                || (stem.Length > 0 && (bare.StartsWith(stem + ".sync-conflict-", StringComparison.Ordinal) || bare.StartsWith(stem + " (", StringComparison.Ordinal)));
        });
    }

    private static List<string> TopNames(string path)
    {
        try
        {
            return [.. Directory.EnumerateFileSystemEntries(path).Select(System.IO.Path.GetFileName).OfType<string>()];
        }
        catch (UnauthorizedAccessException)
        {
            // Closed to its owner, as a player may close the game's folder by hand; no folder of other things is kept so.
            return [];
        }
    }

    /// <summary>What others could do around the folder, told at each start: where a link to it leads, and who may write beside it.</summary>
    private static IEnumerable<string> Surroundings(string path)
    {
        path = System.IO.Path.TrimEndingDirectorySeparator(path);
        if (new DirectoryInfo(path).LinkTarget is { } target)
            yield return $"The data folder {path} is a link to {target}; the game keeps its files where it leads.";

        if (OperatingSystem.IsWindows() || System.IO.Path.GetDirectoryName(path) is not { Length: > 0 } parent || !Directory.Exists(parent))
            yield break;

        var mode = File.GetUnixFileMode(parent);
        if ((mode & OthersWrite) == 0)
            yield break;

        var could = mode.HasFlag(UnixFileMode.StickyBit)
            ? "while they cannot move it, they could put a folder of theirs at its name while it is missing"
            : "they could move it away and put a folder of theirs in its place";
        yield return $"The data folder {path} lies in {parent}, in which other users may write (mode {Convert.ToString((int)mode, 8)}): the folder is closed to them, yet {could}.";
    }
}
