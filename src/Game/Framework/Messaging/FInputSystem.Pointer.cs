namespace Qorvel.Framework.Messaging;

public abstract partial class FInputSystem<T>
{
    private const float MaxSquaredTapMovement = 16.5f;

    /// <summary>A touch began and has not moved far. One for all messengers of the game.</summary>
    private static readonly WorldLocal<bool> _isJustTouch = new();

    private static InputState Input => World.Current.Input;

    /// <summary>Opposite to the held pointer's movement in this frame, as a dragged view would move.</summary>
    public static Vector2 GetInputVelocity() => Input.PointerHeld ? -Input.PointerMovement : Vector2.Zero;

    public static bool IsBackClick() => Input.BackPressed;

    /// <summary>Call once a frame.</summary>
    /// <returns>What the pointer hit, in the frame in which it went down.</returns>
    protected static SceneObject? CastRay2DByInteractMouse() => Input.PointerWentDown ? CastRay(Input.PointerPosition) : null;

    /// <summary>Call once a frame.</summary>
    /// <returns>What the pointer hit, in the frame in which it was lifted without having been dragged.</returns>
    protected SceneObject? CastRay2DByInteractTouch()
    {
        if (Input.PointerWentDown)
        {
            _isJustTouch.Value = true;
        }
        else if (Input.PointerWentUp && _isJustTouch.Value)
        {
            _isJustTouch.Value = false;
            return CastRay(Input.PointerPosition);
        }
        else if (Input.PointerMovement.LengthSquared() > MaxSquaredTapMovement)
        {
            _isJustTouch.Value = false;
        }

        return null;
    }

    private static SceneObject? CastRay(Vector2 screenPoint) => Input.HitTest(screenPoint);
}
