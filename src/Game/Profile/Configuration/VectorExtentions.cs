/*
 * Measures squared distances between vectors, which spares the square root; compare them with a
 * squared limit, 9 for a reach of 3.
 */
namespace Qorvel.Profile;

public static class VectorExtentions
{
    public static float SqrDistanceFrom(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float SqrDistanceFrom(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Ignores z.</summary>
    public static float SqrDistanceFrom(this Vector3 a, Vector2 b) => Vector2.DistanceSquared(a.AsVector2(), b);

    /// <summary>Ignores z.</summary>
    public static float SqrDistanceFrom(this Vector2 a, Vector3 b) => b.SqrDistanceFrom(a);
}
