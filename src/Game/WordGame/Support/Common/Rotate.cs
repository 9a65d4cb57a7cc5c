namespace Qorvel.WordGame.Support.Common;

public sealed class Rotate : Component
{
    /// <summary><see cref="Vector3.UnitZ"/> spins within the picture; the other axes are seen as a squeeze.</summary>
    public Vector3 rotateAxis { get; set; } = Vector3.UnitY;

    public float degreesPerSecond { get; set; } = 45;

    /// <summary>Whether the axis is the world's rather than the object's own.</summary>
    public bool worldSpace { get; set; }

    protected override void OnUpdate()
    {
        var axis = worldSpace
            ? Vector3.Transform(rotateAxis, Matrix4x4.CreateRotationZ(float.DegreesToRadians(-Owner.WorldAngle)))
            : rotateAxis;
        Owner.Rotation += axis * degreesPerSecond * World.Clock.Delta;
    }
}
