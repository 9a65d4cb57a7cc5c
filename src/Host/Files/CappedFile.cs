using System.Text;
using Qorvel.Engine.Storage;

namespace Qorvel.Host.Files;

/// <summary>
/// Lines appended to a file that never outgrows its cap: a full one becomes NAME.1, in place of the one before.
/// Any thread may call.
/// </summary>
public sealed class CappedFile(string path, int maxBytes = 1 << 20)
{
    private readonly Lock _gate = new();

    /// <returns>False when the line was lost, because it is longer than the cap or the disk refused it.</returns>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length > maxBytes)
            return false;

        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } present && present.Length + bytes.Length > maxBytes)
                    File.Move(path, path + ".1", overwrite: true);

                var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, BufferSize = 0 };
                if (!OperatingSystem.IsWindows())
                    options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

                using var file = new FileStream(path, options);
                file.Write(bytes);
                return true;
            }
            catch (Exception error) when (FileErrors.IsAccess(error))
            {
                return false;
            }
        }
    }
}
