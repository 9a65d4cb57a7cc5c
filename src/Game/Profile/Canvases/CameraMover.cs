/*
 * Moves one scene object by dragging: each frame MovementUpdate adds the input velocity to its
 * position, runs the sum through Restrict and eases towards the result. The constructor starts it
 * at the clamped origin. A position set with SetUnRestrictCameraPosition may lie outside the
 * limits, but the next MovementUpdate begins to ease it back.
 */
namespace Qorvel.Profile;

/// <summary>Lets a drag move a point of view within limits.</summary>
public sealed class CameraMover
{
    private readonly CameraData _data;
    private readonly SceneObject _camera;

    public CameraMover(CameraData data, SceneObject camera)
    {
        (_data, _camera) = (data, camera);
        SetRestrictCameraPosition(Vector2.Zero);
    }

    public void SetRestrictCameraPosition(Vector2 newPosition) => _camera.Position = Restrict(newPosition);

    public void SetUnRestrictCameraPosition(Vector2 newPosition) => _camera.Position = newPosition;

    /// <summary>To be called every frame.</summary>
    public void MovementUpdate()
    {
        var target = Restrict(_camera.Position + InputManager.GetInputVelocity());
        _camera.Position = Motion.Lerp(_camera.Position, target, _data.MoveSpeed * World.Current.Clock.Delta);
    }

    /// <summary>
    /// An axis that is switched off keeps the object's present coordinate, whatever is asked for.
    /// With vertical movement alone and the default limits, (9, 9) gives the old X and a Y of 7.
    /// </summary>
    private Vector2 Restrict(Vector2 position) => new(
        _data.IsMoveingHorizontal ? Math.Clamp(position.X, _data.LeftLimit, _data.RightLimit) : _camera.Position.X,
        _data.IsMoveingVetrical ? Math.Clamp(position.Y, _data.DownLimit, _data.UpLimit) : _camera.Position.Y);
}
