namespace Qorvel.WordGame.Map.Overlay;

/// <summary>Makes its object follow the tilt of a device. The picture is flat, so the tilt's depth moves nothing.</summary>
public sealed class TrackCamera(Func<Vector2> acceleration) : Component
{
    private Vector2 _lowPassValue;

    public float MoveSpeed { get; init; } = 50;
    public float XOffset { get; init; } = 20;
    public float YOffset { get; init; } = 20;
    public float ZOffset { get; init; }

    /// <summary>In seconds; with <see cref="LowPassKernelWidthInSeconds"/> it sets how slowly the tilt is followed.</summary>
    public float AccelerometerUpdateInterval { get; init; } = 1 / 60f;

    public float LowPassKernelWidthInSeconds { get; init; } = 1;

    public float LowPassFilterFactor { get; private set; }

    protected override void OnStart()
    {
        _lowPassValue = acceleration();
        LowPassFilterFactor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
    }

    protected override void OnUpdate()
    {
        _lowPassValue = Vector2.Lerp(_lowPassValue, acceleration(), LowPassFilterFactor);
        var target = _lowPassValue * new Vector2(XOffset, YOffset);
        Owner.Position = Vector2.Lerp(Owner.Position, target, Math.Min(World.Clock.Delta * MoveSpeed, 1));
    }
}
