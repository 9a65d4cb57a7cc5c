using System.Text;

namespace Qorvel.Engine.Storage;

/// <summary>
/// Where one player's files live: closed to other users, and held by one running game at a time.
/// Names are relative and may have "/" between folders. Any thread may call.
/// </summary>
public sealed partial class PrivateFolder : IDisposable
{
    private readonly IDisk _disk;
    private readonly FileStream _hold;
    private readonly Lock _writing = new();
    private bool _isFailing;
    private bool _isTemporary;
    private bool _isReleased;

    private readonly long? _device;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, bool> _linksTold = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, bool> _leftoversCleared = new();

    private PrivateFolder(string path, IDisk disk, FileStream hold) =>
        (Path, _disk, _hold, _device) = (path, disk, hold, RegularFile.DeviceOf(path));

    public string Path { get; }

    /// <exception cref="ArgumentException">The name would lead out of the folder.</exception>
    public string PathOf(string name) => SafePath.Combine(Path, name);

    /// <summary>Whether anything is at the name: a file, or something that stands where one should be.</summary>
    public bool Exists(string name) => RegularFile.IsTaken(PathOf(name));

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="InvalidDataException">
    /// Something other than a plain file of a sane size is there, or it lies on another file system than the folder.
    /// </exception>
    public byte[]? ReadBytes(string name)
    {
        var path = PathOf(name);
        ClearLeftovers(name);
        var bytes = RegularFile.Read(path, device: _device);
        if (bytes is not null && new FileInfo(path).LinkTarget is { } target && _linksTold.TryAdd(name, true))
            LogWarning($"{name} is a link to {target}, not a plain file; what it leads to is read.");
        return bytes;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name)
    {
        if (ReadBytes(name) is not { } bytes)
            return null;

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Parses a file. One that cannot be read or parsed is <see cref="KeepAside">kept aside</see> and counts as
    /// missing.
    /// </summary>
    public T? Load<T>(string name, Func<byte[], T> parse)
    {
        try
        {
            return ReadBytes(name) is { } bytes ? parse(bytes) : default;
        }
        catch (UnauthorizedAccessException) when (MadeReadable(PathOf(name)))
        {
            // Closed to its owner by hand: what it holds is still the player's.
            LogWarning($"{name} could not be read by its owner and is made readable again.");
            return Load(name, parse);
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            KeepAside(name, error.Message);
            return default;
        }
    }

    /// <summary>Replaces the file whole: after a crash or an exception it holds either the old bytes or the new.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes) => Write(name, bytes, keepPrevious: false);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    /// <param name="keepPrevious">Whether the file replaced, a sound one, is kept as its previous save.</param>
    public void Write(string name, ReadOnlySpan<byte> bytes, bool keepPrevious)
    {
        var path = PathOf(name);
        lock (_writing)
        {
            ObjectDisposedException.ThrowIf(_isReleased, this);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            if (Directory.Exists(path))
                KeepAside(name, "It is a folder, not a file.");

            ClearTemporary(name + ".tmp");
            try
            {
                _disk.Write(path + ".tmp", bytes);
                if (keepPrevious)
                    KeepPrevious(path);
                _disk.Rename(path + ".tmp", path);
                _isFailing = false;
            }
            catch (Exception error) when (FileErrors.IsAccess(error))
            {
                TryDelete(path + ".tmp");
                if (!_isFailing)
                {
                    _isFailing = true;
                    WritesFailing?.Invoke();
                }

                throw;
            }
        }
    }

    /// <summary>
    /// Raised, on the writing thread, when a write fails after the last one succeeded: the moment to tell the player that
    /// what they do is not being kept.
    /// </summary>
    public event Action? WritesFailing;

    /// <inheritdoc cref="Write"/>
    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    /// <summary>Moves a damaged file out of the way, to a name that no earlier one has, and logs a warning.</summary>
    public void KeepAside(string name, string reason)
    {
        if (TryMoveAside(name, out var aside, out var failure))
            LogWarning($"{name} cannot be read and is kept as {aside}: {reason}");
        else
            LogError($"{name} cannot be read ({reason}) nor moved aside ({failure})");
    }

    /// <summary>
    /// Moves whatever is at the name to NAME.damaged, or a later number of it. Once there are <see cref="CopiesAside"/>, the
    /// last of them is replaced.
    /// </summary>
    /// <returns>The name it is kept under; null when it could not be moved, which is logged.</returns>
    public string? MoveAside(string name)
    {
        if (TryMoveAside(name, out var aside, out var failure))
            return aside;

        LogError($"{name} cannot be moved aside: {failure}");
        return null;
    }

    private bool TryMoveAside(string name, out string aside, out string failure)
    {
        (aside, failure) = (FreeName($"{name}.damaged", CopiesAside), "");
        try
        {
            RegularFile.Move(PathOf(name), PathOf(aside), replace: true);
            return true;
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            failure = error.Message;
            return false;
        }
    }

    /// <summary>
    /// Copies a file to a name that no earlier copy has, such as "PLAYER.bin.signed-out2". Once there are
    /// <paramref name="atMost"/> copies, the last of them is replaced, and the earlier ones stay as they are.
    /// </summary>
    /// <returns>The copy's name, or null when there was nothing to copy or it could not be copied (which is logged).</returns>
    public string? CopyAside(string name, string suffix, int atMost = CopiesAside)
    {
        if (!File.Exists(PathOf(name)))
            return null;

        var copy = FreeName($"{name}.{suffix}", atMost);
        try
        {
            // Read as any file of the game is, so that a pipe or a device in its place is not waited on.
            if (ReadBytes(name) is not { } bytes)
                return null;

            Write(copy, bytes);
            return copy;
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            LogError($"{name} cannot be copied to {copy}: {error.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _isReleased = true;
            _hold.Dispose();
            if (_isTemporary && Directory.Exists(Path))
                Directory.Delete(Path, recursive: true);
        }
    }

    /// <summary>
    /// A file of ours left at the temporary name is removed. Anything else there, which a write would go through, hang on or
    /// be refused by, is moved aside.
    /// </summary>
    private void ClearTemporary(string name)
    {
        var path = PathOf(name);
        if (!RegularFile.IsTaken(path))
            return;

        try
        {
            if (RegularFile.Exists(path) && new FileInfo(path).LinkTarget is null)
            {
                File.Delete(path);
                return;
            }

            var aside = FreeName($"{name}.damaged", CopiesAside);
            RegularFile.Move(path, PathOf(aside), replace: true);
            LogWarning($"{name} was not a plain file and is kept as {aside}.");
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            LogError($"{name} is in the way of a write and cannot be moved aside: {error.Message}");
        }
    }

    private string FreeName(string stem, int atMost = int.MaxValue)
    {
        var name = stem;
        for (var number = 2; Exists(name) && number <= atMost; number++)
            name = $"{stem}{number}";

        return name;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            // The next start removes it.
        }
    }
}
