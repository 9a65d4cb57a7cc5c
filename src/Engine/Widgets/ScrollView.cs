using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>
/// Shows part of a larger child, which is dragged, flung and wheeled and springs back at its ends. Content smaller than
/// the view rests where its pivot says.
/// </summary>
public sealed partial class ScrollView(SceneObject content) : Component
{
    private const float SpeedLeftAfterOneSecond = 0.06f;
    private const float SpringRate = 14;
    private const float RestingSpeed = 4;

    private Vector2 _reportedPosition;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public event Action<Vector2>? Scrolled;

    public SceneObject Content { get; } = content;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Whether a drag may pull the content past its ends.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom-left corner and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition => new(Normalized(0), Normalized(1));

    public float HorizontalPosition
    {
        get => Normalized(0);
        set => ScrollTo(0, value);
    }

    public float VerticalPosition
    {
        get => Normalized(1);
        set => ScrollTo(1, value);
    }

    public override bool CatchesPointer => true;

    private Vector2 Movable => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The local positions of the content that leave no gap at an edge.</summary>
    private Rect Range
    {
        get
        {
            var spare = Vector2.Max(Vector2.Zero, Owner.Size - Content.Size);
            return new Rect(
                Owner.Rect.Max - Content.Rect.Max - spare * (Vector2.One - Content.Pivot),
                Owner.Rect.Min - Content.Rect.Min + spare * Content.Pivot);
        }
    }

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    protected override SceneObject Compose()
    {
        Owner.ClipsChildren = true;
        return Content;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = World.Clock.RealDelta;
        if (IsDragging)
            TrackVelocity(seconds);
        else
            Coast(seconds);

        if (Content.LocalPosition == _reportedPosition)
            return;

        _reportedPosition = Content.LocalPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        var position = Content.LocalPosition + Velocity * seconds + TakeWheelStep(seconds);
        var overshoot = Overshoot(position);
        var kept = overshoot == Vector2.Zero ? MathF.Pow(SpeedLeftAfterOneSecond, seconds) : MathF.Exp(-2 * SpringRate * seconds);
        Velocity = Velocity.Length() * kept < RestingSpeed ? Vector2.Zero : Velocity * kept;
        var pulledBack = Elastic && overshoot.Length() > 0.5f ? 1 - MathF.Exp(-SpringRate * seconds) : 1;
        position -= overshoot * pulledBack;
        if (Vector2.DistanceSquared(position, Content.LocalPosition) > 1e-5f)
            Content.LocalPosition = position;
    }

    private Vector2 Overshoot(Vector2 position) => position - Vector2.Min(Vector2.Max(position, Range.Min), Range.Max);

    private float Normalized(int axis) =>
        Range.Size[axis] > 0.01f ? (Range.Max[axis] - Content.LocalPosition[axis]) / Range.Size[axis] : 0;

    private void ScrollTo(int axis, float normalized)
    {
        Owner.World?.FlushLayout();
        var position = Content.LocalPosition;
        position[axis] = float.Lerp(Range.Max[axis], Range.Min[axis], normalized);
        Content.LocalPosition = position;
        StopMovement();
    }
}
