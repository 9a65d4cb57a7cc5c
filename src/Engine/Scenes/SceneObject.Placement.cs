namespace Qorvel.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix3x2 _worldMatrix;
    private bool _isMatrixStale = true;

    /// <summary>The pivot in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world units. Setting it under a parent of scale zero changes nothing.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var toLocal))
                LocalPosition = Vector2.Transform(value, toLocal);
        }
    }

    public Vector2 Scale { get; set => SetPlacementValue(ref field, value); } = Vector2.One;

    /// <summary>Degrees about x, y and z. A turn about x or y is drawn flat, as a squeeze by its cosine.</summary>
    public Vector3 Rotation { get; set => SetPlacementValue(ref field, value); }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    public float WorldAngle
    {
        get => Angle + (_parent?.WorldAngle ?? 0);
        set => Angle = value - (_parent?.WorldAngle ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (_parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = _parent?.WorldScale ?? Vector2.One;
            if (inherited is { X: not 0, Y: not 0 })
                Scale = value / inherited;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isMatrixStale)
            {
                _worldMatrix = LocalMatrix() * ParentMatrix;
                _isMatrixStale = false;
            }

            return _worldMatrix;
        }
    }

    private Matrix3x2 ParentMatrix => _parent?.WorldMatrix ?? Matrix3x2.Identity;

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object of scale zero has no local space; the result is then its origin.</summary>
    public Vector2 WorldToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    /// <summary>Whether a world point lies on the rectangle; never at scale zero.</summary>
    public bool Covers(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var toLocal) && !Rect.IsEmpty && Rect.Contains(Vector2.Transform(world, toLocal));

    private Matrix3x2 LocalMatrix()
    {
        var matrix = Rotation == Vector3.Zero
            ? Matrix3x2.CreateScale(Scale)
            : Matrix3x2.CreateScale(Scale.X * float.CosPi(Rotation.Y / 180), Scale.Y * float.CosPi(Rotation.X / 180))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation.Z));
        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void SetPlacementValue<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidatePlacement();
    }

    private void InvalidatePlacement()
    {
        InvalidatePicture();
        MarkMatrixStale();
    }

    // A stale object has only stale descendants, since computing a matrix computes its ancestors' first.
    private void MarkMatrixStale()
    {
        if (_isMatrixStale)
            return;

        _isMatrixStale = true;
        foreach (var child in _children)
            child.MarkMatrixStale();
    }
}
