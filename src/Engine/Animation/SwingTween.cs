namespace Qorvel.Engine.Animation;

/// <summary>Swings a value round its rest through a list of offsets, easing each swing, and leaves it at rest.</summary>
internal sealed class SwingTween(string property, Channel<Vector2> channel, Vector2[] offsets, float duration)
    : Tween(channel.Target, duration)
{
    private readonly string _property = property;
    private Vector2? _rest;

    /// <summary>Out and back along one line, ever weaker.</summary>
    public static Vector2[] Punch(Vector2 reach, float duration, int vibrato, float elasticity) =>
        Dying(duration, vibrato, swing => swing % 2 == 0 ? reach : -reach * Math.Clamp(elasticity, 0, 1));

    /// <summary>Each swing heads well away from the one before and no direction repeats, which looks random enough.</summary>
    public static Vector2[] Shake(float reach, float duration, int vibrato) =>
        Dying(duration, vibrato, swing => reach * new Vector2(MathF.Cos(swing * 2.4f), MathF.Sin(swing * 2.4f)));

    private protected override void Begin()
    {
        // Taking the middle of an earlier swing for the rest would leave the object displaced for good.
        World.Current.Tweens.Find(IsEarlierSwing)?.Complete();
        _rest = channel.Get();
    }

    private protected override void Show(float time)
    {
        var position = Progress(time) * (offsets.Length - 1);
        var swing = Math.Min((int)position, offsets.Length - 2);
        channel.Set(_rest.GetValueOrDefault() + Vector2.Lerp(offsets[swing], offsets[swing + 1], Easing.At(position - swing)));
    }

    private static Vector2[] Dying(float duration, int vibrato, Func<int, Vector2> peak)
    {
        var peaks = Math.Max((int)(vibrato * duration) - 1, 1);
        return [Vector2.Zero, .. Enumerable.Range(0, peaks).Select(swing => peak(swing) * (peaks - swing) / peaks), Vector2.Zero];
    }

    private bool IsEarlierSwing(Tween other) =>
        other is SwingTween { _rest: not null } swing && swing.Target == Target && swing._property == _property;
}
