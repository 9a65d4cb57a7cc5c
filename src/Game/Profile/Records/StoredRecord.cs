using Qorvel.Engine.Storage;

namespace Qorvel.Profile;

/// <summary>
/// A record and its file. What is written is a snapshot, one writer at a time, and an older snapshot never replaces a newer
/// one. Nothing is written before the file has been read, so quitting during the start cannot wipe it.
/// </summary>
/// <param name="snapshot">Makes a copy that later changes do not reach.</param>
/// <param name="givesUp">
/// Whether a record, to be written over the one last read or written, gives up on purpose what that one held: such a write
/// keeps no previous save that could be read back in its place.
/// </param>
internal sealed class StoredRecord<T>(string name, Func<T, T> snapshot, Func<T, T, bool>? givesUp = null) where T : struct
{
    private readonly Lock _changing = new();
    private readonly Lock _writing = new();
    private volatile IFileSystem? _files;
    private T _data;
    private long _lastTaken;
    private long _lastWritten;
    private T _lastStored;

    /// <summary>For the main thread; a worker uses <see cref="Replace"/>.</summary>
    public ref T Data => ref _data;

    /// <summary>Whether <see cref="SaveIfChanged"/> has something to write.</summary>
    public bool IsChanged { get; set; }

    /// <param name="complete">Makes the record of what the file holds, if anything, and says whether to write it back.</param>
    public void Load(IFileSystem files, Func<T?, (T Record, bool Write)> complete)
    {
        (_data, var write) = complete(files.DeserializeAndLoad(name, out T stored) ? stored : null);
        _lastStored = snapshot(_data);
        _files = files;
        if (write || files.FieldsMended(name).Count > 0 || files.IsReadFromPreviousSave(name))
            Save();
    }

    /// <summary>Swaps in a changed copy and writes it. Any thread may call.</summary>
    public void Replace(Func<T, T> change)
    {
        lock (_changing)
            _data = change(snapshot(_data));
        Save();
    }

    /// <summary>Swaps in a changed copy at once and writes it on a worker, off the frame. Quitting waits for the write.</summary>
    public Task<bool> ReplaceOnWorker(Func<T, T> change)
    {
        lock (_changing)
            _data = change(snapshot(_data));
        return SaveOnWorker();
    }

    /// <returns>False when the file could not be written.</returns>
    public bool Save() => Write(Take());

    /// <summary>A record that cannot be written stays changed, so the next save tries again.</summary>
    public bool SaveIfChanged()
    {
        IsChanged = IsChanged && !Save();
        return !IsChanged;
    }

    /// <summary>Quitting waits for this write.</summary>
    public Task<bool> SaveOnWorker()
    {
        var version = Take();
        return World.Current.Background.Run(() => Write(version));
    }

    private (long Number, T Record) Take()
    {
        lock (_changing)
            return (++_lastTaken, snapshot(_data));
    }

    private bool Write((long Number, T Record) version)
    {
        if (_files is not { } files)
            return false;

        lock (_writing)
        {
            try
            {
                if (version.Number > _lastWritten)
                {
                    if (givesUp?.Invoke(_lastStored, version.Record) is true)
                        files.SerializeAndSaveAnew(version.Record, name);
                    else
                        files.SerializeAndSave(version.Record, name);
                    (_lastWritten, _lastStored) = (version.Number, version.Record);
                }

                return true;
            }
            catch (Exception error) when (FileErrors.IsAccess(error))
            {
                Log.Error($"The record {name} cannot be saved: {error.Message}");
                return false;
            }
        }
    }
}
