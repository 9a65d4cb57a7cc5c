using System.Text;
using Qorvel.Engine.Storage;

namespace Qorvel.Host.Files;

/// <summary>
/// Lines appended to a file that never outgrows its cap: a full one becomes NAME.1, in place of the one before. A line is
/// written whole or not at all, so that a full disk cannot glue half of one to the next. Any thread may call.
/// </summary>
/// <param name="open">Tests put a file here that runs full half-way.</param>
public sealed class CappedFile(string path, int maxBytes = 1 << 20, Func<string, FileStreamOptions, Stream>? open = null)
{
    /// <summary>Hears that something which is no plain file stood in the file's place and was moved aside. Without a listener, the file's next line says so.</summary>
    public Action<string>? KeptAside { get; init; }

    /// <summary>Makes a note of the file's own into one of its lines, as its other lines are made; without it, the note stands alone.</summary>
    public Func<string, string>? NoteLine { get; set; }

    /// <summary>
    /// Whether the file refused its lines even after it was set aside, or could not be: no line is tried again in this run, and
    /// each is lost at once, for the caller to send elsewhere.
    /// </summary>
    public bool IsGivenUp { get; private set; }

    private readonly Lock _gate = new();
    private bool _isChecked;
    private bool _isSetAside;

    /// <returns>False when the line was lost, because it is longer than the cap or the disk refused it.</returns>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length > maxBytes)
            return false;

        lock (_gate)
        {
            if (IsGivenUp)
                return false;

            try
            {
                // Looked at before every line, as the file may be swapped for something else while the game runs.
                if (SetAsideOddFile() is { } note)
                    bytes = [.. Note(note), .. bytes];

                Append(bytes);
                return true;
            }
            catch (UnauthorizedAccessException) when (!_isSetAside && RegularFile.IsTaken(path))
            {
                // One that may not be opened was made so by hand or by another user; ours begins anew beside it, once a run.
                _isSetAside = true;
                return TrySetAsideAndAppend(bytes);
            }
            catch (UnauthorizedAccessException)
            {
                IsGivenUp = true;
                return false;
            }
            catch (Exception error) when (FileErrors.IsAccess(error))
            {
                return false;
            }
        }
    }

    private bool TrySetAsideAndAppend(byte[] bytes)
    {
        try
        {
            var aside = RegularFile.AsidePath(path + ".damaged");
            RegularFile.Move(path, aside, replace: true);
            Append([.. Note($"{Path.GetFileName(path)} may not be opened and is kept as {Path.GetFileName(aside)}."), .. bytes]);
            return true;
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            IsGivenUp = true;
            return false;
        }
    }

    /// <returns>The note as a line of the file, or nothing when a listener has heard it.</returns>
    private byte[] Note(string note)
    {
        if (KeptAside is not { } listener)
            return Encoding.UTF8.GetBytes((NoteLine?.Invoke(note) ?? note) + '\n');

        listener(note);
        return [];
    }

    private void Append(byte[] bytes)
    {
        if (new FileInfo(path) is { Exists: true } present && present.Length + bytes.Length > maxBytes)
            File.Move(path, path + ".1", overwrite: true);

        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = open?.Invoke(path, options) ?? RegularFile.OpenToWrite(path);
        Append(file, bytes);
    }

    /// <summary>
    /// A pipe, a device or a folder where the file should be would hang, swallow or refuse every line, and a link would have
    /// them added to whatever file it names. A second name of the file, such as a backup's, is no harm: the file is opened
    /// only once it has no other.
    /// </summary>
    /// <returns>What was moved aside, in words; null when the file is a plain one.</returns>
    private string? SetAsideOddFile()
    {
        if (!RegularFile.IsTaken(path) || (RegularFile.Exists(path) && new FileInfo(path).LinkTarget is null))
            return null;

        var aside = RegularFile.AsidePath(path + ".damaged");
        RegularFile.Move(path, aside, replace: true);
        return $"{Path.GetFileName(path)} was not a plain file and is kept as {Path.GetFileName(aside)}.";
    }

    private void Append(Stream file, byte[] bytes)
    {
        var end = file.Seek(0, SeekOrigin.End);
        if (!_isChecked && end > 0)
        {
            // A run that was killed in the middle of a line: the line ends here, and the next begins on its own.
            file.Position = end - 1;
            if (file.ReadByte() != '\n')
                bytes = [(byte)'\n', .. bytes];
        }

        _isChecked = true;
        file.Position = end;
        try
        {
            file.Write(bytes);
        }
        catch (IOException)
        {
            file.SetLength(end);
            throw;
        }
    }
}
