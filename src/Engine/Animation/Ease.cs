namespace Qorvel.Engine.Animation;

/// <summary>Maps the share of time that has passed to the share of the way covered, which may overshoot.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float UsualOvershoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);

    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease OutSine = InSine.Out(), InOutSine = InSine.InOut();

    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Out(), InOutQuad = InQuad.InOut();

    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Out(), InOutCubic = InCubic.InOut();

    public static readonly Ease InQuart = new(t => t * t * t * t);
    public static readonly Ease OutQuart = InQuart.Out(), InOutQuart = InQuart.InOut();

    public static readonly Ease InExpo = new(t => (MathF.Pow(2, 10 * t) - 1) / 1023);
    public static readonly Ease OutExpo = InExpo.Out(), InOutExpo = InExpo.InOut();

    public static readonly Ease InBack = PullBack(UsualOvershoot);
    public static readonly Ease OutBack = InBack.Out(), InOutBack = PullBack(UsualOvershoot * 1.525f).InOut();

    public static readonly Ease OutElastic = new(t => 1 - InExpo.At(1 - t) * MathF.Cos(t * MathF.Tau / 0.3f));
    public static readonly Ease OutBounce = new(Bounce);

    /// <summary>Holds the old value and jumps at the very end.</summary>
    public static readonly Ease Step = new(t => t < 1 ? 0 : 1);

    /// <summary><see cref="OutBack"/> with a strength of choice; the usual one is about 1.7.</summary>
    public static Ease OutBackBy(float overshoot) => PullBack(overshoot).Out();

    /// <summary>A hand-drawn easing: the smooth line through points given in order of time, from 0 to 1.</summary>
    public static Ease Through(params (float Time, float Value)[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        return new Ease(t => Spline.Through(points, t));
    }

    public float At(float time) => shape(Math.Clamp(time, 0, 1));

    private static Ease PullBack(float strength) => new(t => t * t * (t + strength * (t - 1)));

    private static float Bounce(float t)
    {
        // A fall and three rebounds, each half as long and so a quarter as high as the one before.
        var x = t * 2.75f;
        var (middle, reach) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - reach * reach + (x - middle) * (x - middle);
    }

    private Ease Out() => new(t => t <= 0 ? 0 : t >= 1 ? 1 : 1 - At(1 - t));

    private Ease InOut() => new(t => t >= 1 ? 1 : t < 0.5f ? At(2 * t) / 2 : 1 - At(2 - 2 * t) / 2);
}
