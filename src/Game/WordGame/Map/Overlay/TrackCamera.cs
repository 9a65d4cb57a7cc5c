namespace Qorvel.WordGame.Map.Overlay;

/// <summary>Makes its object follow the tilt of a device.</summary>
public sealed class TrackCamera(Func<Vector2> acceleration) : Component
{
    private const float LowPassFilterFactor = 1 / 60f;

    private Vector2 _lowPassValue;

    public float MoveSpeed { get; init; } = 50;
    public float XOffset { get; init; } = 20;
    public float YOffset { get; init; } = 20;

    protected override void OnStart() => _lowPassValue = acceleration();

    protected override void OnUpdate()
    {
        _lowPassValue = Vector2.Lerp(_lowPassValue, acceleration(), LowPassFilterFactor);
        var target = _lowPassValue * new Vector2(XOffset, YOffset);
        Owner.Position = Vector2.Lerp(Owner.Position, target, Math.Min(World.Clock.Delta * MoveSpeed, 1));
    }
}
