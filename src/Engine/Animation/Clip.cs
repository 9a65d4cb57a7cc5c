using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>Keyframes and timed events over particular objects, for a <see cref="ClipPlayer"/> to play.</summary>
/// <param name="name">What the player knows it by.</param>
/// <param name="length">Seconds.</param>
/// <param name="ease">The easing of keys that name none; linear if left out.</param>
public sealed class Clip(string name, float length, Ease? ease = null)
{
    private readonly List<ITrack> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;
    public float Length { get; } = Math.Max(length, 0);
    public bool IsLooping { get; private set; }

    internal string? Next { get; private set; }
    internal string? Trigger { get; private set; }
    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Names the clip that follows this one when nothing is queued.</summary>
    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Lets a trigger start the clip; one that bears the clip's own name does so anyway.</summary>
    public Clip OnTrigger(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Lets a switch of the player start the clip when it changes to that value.</summary>
    public Clip OnSwitch(string name, bool value) => OnTrigger(SwitchTrigger(name, value));

    internal static string SwitchTrigger(string name, bool value) => value ? $"{name}:on" : $"{name}:off";

    /// <summary>Runs an action whenever playing passes that moment, however long the frame.</summary>
    public Clip At(float time, Action action)
    {
        time = Math.Clamp(time, 0, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Drives the anchored position, as <see cref="MoveX"/> and <see cref="MoveY"/> do.</summary>
    public Clip Move(ISceneNode node, params Keyframe<Vector2>[] keys) => Add(Channels.Anchored(node.Owner), keys);

    public Clip MoveX(ISceneNode node, params Keyframe<float>[] keys) => Add(Channels.Anchored(node.Owner).X(), keys);

    public Clip MoveY(ISceneNode node, params Keyframe<float>[] keys) => Add(Channels.Anchored(node.Owner).Y(), keys);

    public Clip Scale(ISceneNode node, params Keyframe<float>[] keys) => Add(Channels.Scale(node.Owner).Both(), keys);

    public Clip ScaleX(ISceneNode node, params Keyframe<float>[] keys) => Add(Channels.Scale(node.Owner).X(), keys);

    public Clip ScaleY(ISceneNode node, params Keyframe<float>[] keys) => Add(Channels.Scale(node.Owner).Y(), keys);

    public Clip Rotate(ISceneNode node, params Keyframe<float>[] keys) => Add(Channels.Angle(node.Owner), keys);

    public Clip Rotate(ISceneNode node, params Keyframe<Vector3>[] keys) => Add(Channels.Rotation(node.Owner), keys);

    public Clip Resize(ISceneNode node, params Keyframe<Vector2>[] keys) => Add(Channels.SizeDelta(node.Owner), keys);

    /// <summary>A graphic fades alone; an object or any other component fades with everything under it.</summary>
    public Clip Alpha(ISceneNode node, params Keyframe<float>[] keys) => Add(Channels.Alpha(node), keys);

    public Clip Tint(Graphic graphic, params Keyframe<Color>[] keys) => Add(Channels.Tint(graphic), keys);

    public Clip Active(ISceneNode node, params Keyframe<bool>[] keys)
    {
        var owner = node.Owner;
        return Add(new Channel<bool>(owner, () => owner.IsActive, value => owner.IsActive = value, Hold), keys);
    }

    /// <summary>Drives any number. A cross-fade starts from what this track wrote last.</summary>
    public Clip Number(Action<float> set, params Keyframe<float>[] keys)
    {
        var last = keys.FirstOrDefault().Value;
        return Add(Channels.Of(null, () => last, value => set(last = value)), keys);
    }

    internal void Remember()
    {
        foreach (var track in _tracks)
            track.Remember();
    }

    internal void Write(float time, float weight = 1)
    {
        foreach (var track in _tracks)
            track.Write(time, weight);
    }

    private static bool Hold(bool from, bool to, float share) => from;

    private Clip Add<T>(Channel<T> channel, Keyframe<T>[] keys)
    {
        _tracks.Add(new Track<T>(channel, keys, ease ?? Ease.Linear));
        return this;
    }
}
