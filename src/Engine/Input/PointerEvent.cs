namespace Qorvel.Engine.Input;

/// <param name="Position">A screen point.</param>
/// <param name="Delta">The pointer's last movement in canvas units; for the wheel, notches (up is positive).</param>
/// <param name="PressPosition">Where the press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Viewport.ScreenToWorld(Position);
}
