/*
 * Writes a batch of texts in two passes: each goes to a temporary file beside its target, then all
 * are moved into place.
 */
using System.Text;

namespace Qorvel.LevelGen;

public static class OutputFiles
{
    /// <summary>Replaces no file until every text is safely on disk, so a failed write leaves earlier output as it was.</summary>
    public static void Write(params IReadOnlyList<(string Path, string Text)> files)
    {
        var staged = new List<(string Temporary, string Path)>();
        try
        {
            foreach (var (path, text) in files)
            {
                if (Directory.Exists(path))
                    throw new BadInputException($"{path} is a folder.");

                // A bare file name has an empty folder part, which CreateDirectory rejects, hence
                // the full path.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                var temporary = path + ".tmp";
                using var stream = File.Create(temporary);
                // Listed before the write, so that a half-written file is removed too.
                staged.Add((temporary, path));
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            foreach (var (temporary, path) in staged)
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // Moved files are already gone, and File.Delete ignores a missing file.
            foreach (var (temporary, _) in staged)
                File.Delete(temporary);
        }
    }
}
