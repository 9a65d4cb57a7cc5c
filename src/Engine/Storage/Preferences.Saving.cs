using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Storage;

public sealed partial class Preferences
{
    /// <summary>Seconds for which changes gather before they are written together.</summary>
    private const float SaveDelay = 0.25f;

    private readonly Lock _writing = new();
    private volatile int _version;
    private volatile int _savedVersion;
    private float _unsavedFor;
    private bool _isFailing;
    private Task _save = Task.CompletedTask;

    /// <summary>Has the changes written from the end of this frame on, without waiting for the disk.</summary>
    public void Save() => _unsavedFor = SaveDelay;

    /// <summary>Writes the changes now. On failure they stay in memory for the next attempt.</summary>
    /// <returns>Whether the file is up to date.</returns>
    public bool Flush()
    {
        lock (_writing)
        {
            int version;
            KeyValuePair<string, object>[] values;
            lock (_gate)
            {
                if (_version == _savedVersion)
                    return true;

                (version, values) = (_version, _values.ToArray());
            }

            try
            {
                _folder.Write(PreferencesFile.Name, PreferencesFile.Format(values));
                (_savedVersion, _isFailing) = (version, false);
            }
            catch (Exception error) when (FileErrors.IsAccess(error))
            {
                if (!_isFailing)
                    _folder.LogError($"{PreferencesFile.Name} cannot be saved: {error.Message}");

                _isFailing = true;
            }

            return !_isFailing;
        }
    }

    internal void Advance(float seconds, BackgroundWork background)
    {
        if (_version == _savedVersion)
            return;

        _unsavedFor += seconds;
        if (_unsavedFor < SaveDelay || !_save.IsCompleted)
            return;

        _unsavedFor = 0;
        _save = background.Run(Flush);
    }
}
