namespace Qorvel.Look;

/// <summary>Turns its object; unlike a looping tween it rests while the object is hidden.</summary>
internal sealed class Turntable(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Owner.Angle = (Owner.Angle - degreesPerSecond * World.Clock.RealDelta) % 360;
}
