using System.Text;

namespace Qorvel.Engine.Storage;

/// <summary>
/// Where one player's files live: closed to other users, and held by one running game at a time.
/// Names are relative and may have "/" between folders. Any thread may call.
/// </summary>
public sealed class PrivateFolder : IDisposable
{
    private const string LockName = ".lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly IDisk _disk;
    private readonly FileStream _hold;
    private readonly Lock _writing = new();
    private bool _isTemporary;
    private bool _isReleased;

    private PrivateFolder(string path, IDisk disk, FileStream hold) => (Path, _disk, _hold) = (path, disk, hold);

    public string Path { get; }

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

        try
        {
            var hold = new FileStream(SafePath.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new PrivateFolder(path, disk ?? new LocalDisk(), hold);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            throw new PrivateFolderException($"Another running game is using the data folder {path}.", error);
        }
    }

    /// <summary>An empty folder that is deleted with this object.</summary>
    public static PrivateFolder Temporary(IDisk? disk = null)
    {
        var folder = Open(Directory.CreateTempSubdirectory("wendrel-").FullName, disk);
        folder._isTemporary = true;
        return folder;
    }

    /// <exception cref="ArgumentException">The name would lead out of the folder.</exception>
    public string PathOf(string name) => SafePath.Combine(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <returns>Null when there is no such file.</returns>
    public byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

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
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            KeepAside(name, error.Message);
            return default;
        }
    }

    /// <summary>Replaces the file whole: after a crash or an exception it holds either the old bytes or the new.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        lock (_writing)
        {
            ObjectDisposedException.ThrowIf(_isReleased, this);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            _disk.Write(path + ".tmp", bytes);
            _disk.Rename(path + ".tmp", path);
        }
    }

    /// <inheritdoc cref="Write"/>
    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Moves a damaged file out of the way, to a name that no earlier one has, and logs a warning.</summary>
    public void KeepAside(string name, string reason)
    {
        var aside = $"{name}.damaged";
        for (var number = 2; Exists(aside); number++)
            aside = $"{name}.damaged{number}";

        try
        {
            File.Move(PathOf(name), PathOf(aside));
            Log.Warning($"{name} cannot be read and is kept as {aside}: {reason}");
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            Log.Error($"{name} cannot be read ({reason}) nor moved aside ({error.Message})");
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
