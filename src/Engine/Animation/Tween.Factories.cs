namespace Qorvel.Engine.Animation;

public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    /// <summary>Runs an action later; unlike a routine it needs no active object.</summary>
    public static Tween After(float seconds, Action action) => new PauseTween(seconds).OnComplete(action);

    public static ValueTween<float> Number(float from, float to, float duration, Action<float> set) =>
        Number(() => from, to, duration, set);

    /// <summary>Starts from what <paramref name="from"/> gives when the tween begins.</summary>
    public static ValueTween<float> Number(Func<float> from, float to, float duration, Action<float> set) =>
        Channels.Of(null, from, set).To(to, duration);

    /// <summary>Counts through whole numbers, reporting each one shown only once.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> set)
    {
        int? shown = null;
        return Number(0, 1, duration, share =>
        {
            var value = (int)Math.Round(double.Lerp(from, to, share));
            if (value == shown)
                return;

            shown = value;
            set(value);
        });
    }

    public static ValueTween<Vector2> Point(Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Point(() => from, to, duration, set);

    public static ValueTween<Vector2> Point(Func<Vector2> from, Vector2 to, float duration, Action<Vector2> set) =>
        Channels.Of(null, from, set).To(to, duration);

    public static ValueTween<Color> Tint(Color from, Color to, float duration, Action<Color> set) =>
        Channels.Of(null, () => from, set).To(to, duration);
}
