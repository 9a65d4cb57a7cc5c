/*
 * Sorts keys by time, mixes the two around a moment and writes the result to a channel. While the
 * weight is below 1, Write blends from the value that Remember last captured.
 */
namespace Qorvel.Engine.Animation;

/// <summary>Keys over one value. The first key holds before its time and the last one after.</summary>
internal sealed class Track<T> : ITrack
{
    private readonly Channel<T> _channel;
    private readonly Keyframe<T>[] _keys;
    private readonly Ease _usualEase;
    private T _remembered;

    public Track(Channel<T> channel, Keyframe<T>[] keys, Ease usualEase)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_channel, _keys, _usualEase) = (channel, [.. keys.OrderBy(key => key.Time)], usualEase);
        // Until Remember is called, a partial weight blends from the first key.
        _remembered = _keys[0].Value;
    }

    public void Remember() => _remembered = _channel.Get();

    public void Write(float time, float weight)
    {
        if (_channel.Target is { IsDestroyed: true })
            return;

        var value = ValueAt(time);
        _channel.Set(weight < 1 ? _channel.Mix(_remembered, value, weight) : value);
    }

    private T ValueAt(float time)
    {
        // Counts the keys already reached. The sort is stable, so of several keys at one time the
        // last given wins.
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time + Tween.Tolerance)
            next++;

        if (next == 0)
            return _keys[0].Value;

        if (next == _keys.Length)
            return _keys[^1].Value;

        // The ease comes from the key being approached, not the one left behind.
        var (from, to) = (_keys[next - 1], _keys[next]);
        return _channel.Mix(from.Value, to.Value, (to.Ease ?? _usualEase).At((time - from.Time) / (to.Time - from.Time)));
    }
}
