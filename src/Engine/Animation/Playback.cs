/*
 * Keeps the clock of one playing and turns it into poses and due events. Begin comes first, to
 * remember the values a fade starts from; then each frame calls Advance, Write and TakeEvent, with
 * WrapRound when a loop reaches its end.
 */
namespace Qorvel.Engine.Animation;

/// <summary>One playing of a clip, from the request to its end.</summary>
internal sealed class Playback(Clip clip, bool? loop, float fade, Action? onComplete)
{
    private double _time;
    private float _age;
    /// <summary>
    /// Events are taken by index, so one that is not yet due holds back those after it.
    /// </summary>
    private int _nextEvent;

    public Clip Clip => clip;
    public Action? OnComplete => onComplete;
    public bool Loops { get; } = (loop ?? clip.IsLooping) && clip.Length > 0;
    public float Time => (float)Math.Clamp(_time, 0, clip.Length);
    public bool IsAtEnd => _time >= clip.Length - Tween.Tolerance;

    public void Begin()
    {
        if (fade > 0)
            clip.Remember();
    }

    public void Advance(float seconds)
    {
        _time += seconds;
        _age += seconds;
    }

    /// <summary>
    /// An age of 0.1 in a fade of 0.5 weighs 0.2. A clip that ends before its fade is still written
    /// at full weight.
    /// </summary>
    public void Write() => clip.Write(IsAtEnd ? clip.Length : Time, _age >= fade || (IsAtEnd && !Loops) ? 1 : _age / fade);

    /// <summary>The next event that has fallen due, once each.</summary>
    public Action? TakeEvent() =>
        _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Tween.Tolerance
            ? clip.Events[_nextEvent++].Action
            : null;

    public void WrapRound()
    {
        // Keeps the overshoot: 1.1 seconds into a clip of 1 becomes 0.1. The fade's _age runs on.
        _time -= clip.Length;
        _nextEvent = 0;
    }
}
