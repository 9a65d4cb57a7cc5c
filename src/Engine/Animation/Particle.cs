using Qorvel.Engine.Rendering;

namespace Qorvel.Engine.Animation;

internal struct Particle
{
    public Sprite Sprite;
    public Color Tint;

    /// <summary>The emitter's world matrix at birth, which a particle in world space keeps to.</summary>
    public Matrix3x2 Birthplace;

    public Vector2 Position, Velocity;
    public float Age, Lifetime, Size, Angle, Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Life => Age / Lifetime;
}
