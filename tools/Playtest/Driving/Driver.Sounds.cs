using System.Collections.Concurrent;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    private readonly ConcurrentQueue<PlayedSound> _sounds = [];

    // One name a clip, shared by all its records: a whole game plays tens of thousands of sounds, and a name made for each
    // would weigh on the resident memory that a long run reports.
    private readonly ConcurrentDictionary<string, string> _soundNames = new(StringComparer.Ordinal);

    /// <summary>Every sound the game started since the driver started, audible or not, through all restarts.</summary>
    public IReadOnlyList<PlayedSound> Sounds => [.. _sounds];

    /// <summary>Frames run since the driver started.</summary>
    public long FrameCount => _frames;

    private void ListenToSounds() =>
        World.Audio.Started += clip => _sounds.Enqueue(new PlayedSound(SoundName(clip.Name), _frames));

    private string SoundName(string file) => _soundNames.GetOrAdd(file, static file => Path.GetFileNameWithoutExtension(file));
}
