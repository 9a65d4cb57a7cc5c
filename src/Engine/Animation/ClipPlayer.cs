using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>
/// Plays one clip at a time and writes nothing once it has ended. Disabling the player pauses it and deactivating its object
/// stops it; what is asked of it meanwhile plays when it is back.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    private readonly List<Clip> _clips = [];
    private readonly Queue<Playback> _queue = [];
    private Playback? _playback;
    private Clip? _triggered;

    public event Action<Clip>? Started;

    /// <summary>Raised when a clip reaches its end, which a looping one does only to give way to the queue.</summary>
    public event Action<Clip>? Completed;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Clip> Clips => _clips;

    /// <summary>The clip for <see cref="Play()"/>; the first one unless set.</summary>
    public string? DefaultClip { get => field ?? _clips.FirstOrDefault()?.Name; set; }

    /// <summary>Starts the default clip whenever the player comes on with nothing else to play.</summary>
    public bool PlayOnEnable { get; set; }

    public float Speed { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The clip that is playing or played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying => _playback is not null;

    /// <summary>Seconds into the playing clip.</summary>
    public float Time => _playback?.Time ?? 0;

    /// <summary>Adds clips; one with a name already known takes the place of the old one.</summary>
    public ClipPlayer With(params Clip[] clips)
    {
        foreach (var clip in clips)
        {
            var index = _clips.FindIndex(known => known.Name == clip.Name);
            if (index < 0)
                _clips.Add(clip);
            else
                _clips[index] = clip;
        }

        return this;
    }

    /// <summary>Makes a clip the default state: it plays now, if the player is on, and whenever it comes on.</summary>
    public ClipPlayer StartingWith(string name)
    {
        (DefaultClip, PlayOnEnable) = (name, true);
        if (IsRunning)
            Play();

        return this;
    }

    public bool Has(string name) => _clips.Exists(clip => clip.Name == name);

    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    public void Play()
    {
        if (DefaultClip is { } name)
            Play(name);
    }

    /// <summary>Plays from the start, shows the first pose at once and empties the queue.</summary>
    /// <param name="name">An unknown one is logged and changes nothing.</param>
    /// <param name="onComplete">Not run if the clip is stopped or replaced before its end.</param>
    /// <param name="loop">Overrides the clip's own setting.</param>
    public void Play(string name, Action? onComplete = null, bool? loop = null) => Replace(Find(name), loop, 0, onComplete);

    /// <summary>Plays while blending in from wherever things stand.</summary>
    public void CrossFade(string name, float seconds = 0.3f, Action? onComplete = null) =>
        Replace(Find(name), null, seconds, onComplete);

    /// <summary>Plays after what is playing and queued, or now if there is nothing.</summary>
    public void Queue(string name, Action? onComplete = null, bool? loop = null)
    {
        if (Find(name) is not { } clip)
            return;

        _queue.Enqueue(new Playback(clip, loop, 0, onComplete));
        if (_playback is null)
            Begin(_queue.Dequeue());
    }

    /// <summary>Leaves everything where it stands.</summary>
    public void Stop()
    {
        _playback = null;
        _queue.Clear();
    }

    /// <summary>Shows one moment of a clip without playing it or running its events.</summary>
    public void Pose(string name, float time) => Find(name)?.Write(time);

    /// <summary>Plays the clip that answers to the trigger; while the player is off, the last one set waits for it.</summary>
    public void SetTrigger(string trigger)
    {
        if ((_clips.Find(clip => clip.Trigger == trigger) ?? Find(trigger)) is not { } clip)
            return;

        if (IsRunning)
            Replace(clip, null, 0, null);
        else
            _triggered = clip;
    }

    /// <summary>Withdraws a trigger that is still waiting.</summary>
    public void ResetTrigger(string trigger)
    {
        if (_triggered?.Trigger == trigger || _triggered?.Name == trigger)
            _triggered = null;
    }

    private Clip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        Log.Warning($"\"{Owner.Name}\" has no clip \"{name}\".");
        return null;
    }
}
