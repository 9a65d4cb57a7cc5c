namespace Qorvel.Engine.Animation;

/// <summary>Takes one value from where it is to where it should be.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Channel<T> _channel;
    private readonly Func<T, T> _destination;
    private T? _givenStart;
    private T _from, _to;

    internal ValueTween(Channel<T> channel, Func<T, T> destination, float duration) : base(channel.Target, duration) =>
        (_channel, _destination) = (channel, destination);

    /// <summary>Starts from a given value, which is shown at once and so also during the delay.</summary>
    public ValueTween<T> From(T start)
    {
        _givenStart = start;
        _channel.Set(start);
        return this;
    }

    private protected override void Begin()
    {
        _from = _givenStart ?? _channel.Get();
        _to = _destination(_from);
    }

    private protected override void Show(float time)
    {
        var share = Easing.At(Progress(time));
        _channel.Set(share == 1 ? _to : _channel.Mix(_from, _to, share));
    }

    private protected override void Rewind() => _channel.Set(_from);
}
