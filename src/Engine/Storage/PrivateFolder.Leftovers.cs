using Microsoft.Extensions.Logging;

namespace Qorvel.Engine.Storage;

public sealed partial class PrivateFolder
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// A write outlives its temporary file only when the game was killed or the disk ran full during it. Before a file is
    /// first read, what its own writes left beside it goes: its temporary file, and the second name with which keeping its
    /// previous save begins. Only these exact names are removed, wherever the file lies, in any folder, and only when they
    /// are plain files of the one who runs the game; a tool's or another user's file of any other name is never touched.
    /// </summary>
    private void ClearLeftovers(string name)
    {
        if (!_leftoversCleared.TryAdd(name, true))
            return;

        lock (_writing)
        {
            foreach (var left in (string[])[name + TemporarySuffix, PreviousOf(name) + TemporarySuffix])
            {
                var path = PathOf(left);
                if (!RegularFile.Exists(path) || new FileInfo(path).LinkTarget is not null || !RegularFile.IsRunnersOwn(path))
                    continue;

                try
                {
                    File.Delete(path);
                    Note(LogLevel.Information, $"{left} was left by a write that never ended, and is removed.");
                }
                catch (Exception error) when (FileErrors.IsAccess(error))
                {
                    Note(LogLevel.Warning, $"{left} was left by a write that never ended, and cannot be removed: {error.Message}");
                }
            }
        }
    }
}
