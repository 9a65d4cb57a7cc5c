using System.Collections.Concurrent;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    private readonly ConcurrentQueue<PlayedSound> _sounds = [];

    /// <summary>Every sound the game started since the driver started, audible or not, through all restarts.</summary>
    public IReadOnlyList<PlayedSound> Sounds => [.. _sounds];

    /// <summary>Frames run since the driver started.</summary>
    public long FrameCount => _frames;

    private void ListenToSounds() =>
        World.Audio.Started += clip => _sounds.Enqueue(new PlayedSound(Path.GetFileNameWithoutExtension(clip.Name), _frames));
}
