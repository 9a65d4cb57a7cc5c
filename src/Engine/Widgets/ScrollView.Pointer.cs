/*
 * Turns drags and wheel turns into movement of the content. A drag places the content directly
 * from where it began, while a wheel turn only stores a distance that TakeWheelStep hands out
 * frame by frame. During a drag TrackVelocity measures the speed with which the content coasts on
 * after release.
 */
using Qorvel.Engine.Input;

namespace Qorvel.Engine.Widgets;

// The handlers are public so that an inner list can pass a drag on to the pager around it.
public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 220;

    private Vector2 _pointerAtStart;
    private Vector2 _contentAtStart;
    private Vector2 _wheelLeft;

    public bool IsDragging { get; private set; }

    public void OnDragPossible(PointerEvent pointer) => StopMovement();

    public void OnDragBegin(PointerEvent pointer) =>
        (IsDragging, _pointerAtStart, _contentAtStart) = (true, Owner.WorldToLocal(pointer.WorldPosition), Content.LocalPosition);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        // Measured from the start of the drag and not step by step, so the content returns under
        // the pointer after being held back at an end.
        var position = _contentAtStart + (Owner.WorldToLocal(pointer.WorldPosition) - _pointerAtStart) * Movable;
        var overshoot = Overshoot(position);
        // Pulling past an end meets growing resistance: in a view 400 long, an overshoot of 100
        // shows as 100 / (2 + 1), about 33, and no pull shows more than a quarter of the view.
        var stretch = Elastic ? overshoot / (new Vector2(2) + 4 * Vector2.Abs(overshoot) / Owner.Size) : Vector2.Zero;
        Content.LocalPosition = position - overshoot + stretch;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        var wanted = Content.LocalPosition + _wheelLeft - pointer.Delta * UnitsPerNotch * Movable;
        // Stores only the distance that stays within range, so the glide stops at the end without
        // springing back.
        _wheelLeft = wanted - Overshoot(wanted) - Content.LocalPosition;
    }

    private Vector2 TakeWheelStep(float seconds)
    {
        // The exponential makes the glide equally fast at any frame rate; the last unit is taken
        // whole, or it would never quite arrive.
        var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-20 * seconds));
        _wheelLeft -= step;
        return step;
    }

    private void TrackVelocity(float seconds)
    {
        // Needs the position of the previous frame, so it must run before OnLateUpdate overwrites
        // _reportedPosition.
        if (Inertia && seconds > 0)
            Velocity = Motion.Lerp(Velocity, (Content.LocalPosition - _reportedPosition) / seconds, 20 * seconds);
    }
}
