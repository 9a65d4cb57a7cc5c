/*
 * Moves values by a clamped fraction of the way or by a limited step, landing exactly on the
 * target.
 */
namespace Qorvel.Engine;

/// <summary>Steps towards a target that never overshoot it, for movement computed frame by frame.</summary>
public static class Motion
{
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    /// <summary>
    /// From 0 to 10 with steps of 4 it gives 4, 8, 10.
    /// </summary>
    public static float Towards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector2 Towards(Vector2 from, Vector2 to, float maxStep)
    {
        var distance = Vector2.Distance(from, to);
        // The zero check keeps a negative step from dividing by zero.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }
}
