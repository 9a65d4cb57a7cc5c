/*
 * Press fixes three targets, the nearest running press, tap and drag handlers at or above the
 * object hit, and they stay the same until Release wherever the pointer goes. Move measures the
 * way from the press and, once it is long enough, starts a drag, which rules out the tap. Release
 * settles the tap, ends the drag and clears the targets. InputState calls these in the order of
 * its queue, and Rest in frames where the held pointer got no event.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Input;

/// <summary>Turns the pointer's presses and movements into taps and drags on the objects under it.</summary>
internal sealed class PointerRouter(World world)
{
    private const float DragThreshold = 20;
    private const double RestSeconds = 0.08;

    private readonly SceneWalk _walk = new(
        world, static (component, inherited) => inherited.BlocksPointer && component.CatchesPointer);
    private PointerEvent _pointer;
    /// <summary>
    /// Where the pointer stood before its first movement in the current frame; deltas are measured
    /// from here.
    /// </summary>
    private Vector2 _positionAtFrameStart;
    private double _movedAt;
    private SceneObject? _pressed;
    private SceneObject? _tapped;
    private SceneObject? _dragged;
    private bool _isDragging;

    public SceneObject? HitTest(Vector2 screen)
    {
        world.FlushLayout();
        var point = Viewport.ScreenToWorld(screen);
        var entries = _walk.Collect();
        // Goes from the last entry back, so of overlapping objects the one latest in the walk
        // wins.
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].Inherited.Clip.Contains(point) && entries[i].Component.Owner.Covers(point))
                return entries[i].Component.Owner;
        }

        return null;
    }

    public void Press(Vector2 screen)
    {
        var hit = HitTest(screen);
        (_pointer, _positionAtFrameStart, _isDragging) = (new PointerEvent(screen, default, screen), screen, false);
        (_pressed, _tapped, _dragged) = (Nearest<IPressHandler>(hit), Nearest<ITapHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPressHandler>(_pressed, _pointer, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(_dragged, _pointer, static (handler, pointer) => handler.OnDragPossible(pointer));
    }

    public void Move(Vector2 screen)
    {
        if (screen == _pointer.Position)
            return;

        // A mouse reports many small movements a frame; a delta covers the whole frame, as a touch screen's does.
        if (_movedAt != world.Clock.RealTime)
            (_movedAt, _positionAtFrameStart) = (world.Clock.RealTime, _pointer.Position);

        // Positions 10, 13 and 18 within one frame give deltas 3 and then 8, not 5.
        _pointer = _pointer with { Position = screen, Delta = screen - _positionAtFrameStart };
        if (!_isDragging && _dragged is not null && Vector2.Distance(screen, _pointer.PressPosition) >= DragThreshold)
            BeginDrag();

        if (_isDragging)
            Send<IDragHandler>(_dragged, _pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <summary>A pointer that has stood still for a moment is not flicking when it lifts.</summary>
    public void Rest()
    {
        // Until then the last delta stays, so a drag's end shortly after a movement still carries
        // its speed.
        if (world.Clock.RealTime - _movedAt > RestSeconds)
            _pointer = _pointer with { Delta = default };
    }

    public void Release(Vector2 screen)
    {
        _pointer = _pointer with { Position = screen };
        // Decided before OnRelease runs, since a handler may change what lies under the pointer.
        // Lifting over another child of the same tap handler still counts as a tap.
        var isTap = _tapped is not null && Nearest<ITapHandler>(HitTest(screen)) == _tapped;
        Send<IPressHandler>(_pressed, _pointer, static (handler, pointer) => handler.OnRelease(pointer));
        if (isTap)
            Send<ITapHandler>(_tapped, _pointer, static (handler, pointer) => handler.OnTap(pointer));

        if (_isDragging)
            Send<IDragHandler>(_dragged, _pointer, static (handler, pointer) => handler.OnDragEnd(pointer));

        (_pressed, _tapped, _dragged, _isDragging) = (null, null, null, false);
    }

    public void Wheel(Vector2 screen, Vector2 notches) => Send<IWheelHandler>(
        Nearest<IWheelHandler>(HitTest(screen)),
        new PointerEvent(screen, notches, screen),
        static (handler, pointer) => handler.OnWheel(pointer));

    private void BeginDrag()
    {
        (_isDragging, _tapped) = (true, null);
        // An object that handles both keeps its press through the drag and gets OnRelease at the
        // lift. Another one gets it now, and is forgotten so that Release does not send it twice.
        if (_pressed != _dragged)
        {
            Send<IPressHandler>(_pressed, _pointer, static (handler, pointer) => handler.OnRelease(pointer));
            _pressed = null;
        }

        // A copy, so that the OnDrag that follows in the same Move keeps the frame's delta.
        // Pressed at 100 and moved to 112 and 125 in separate frames, the drag begins with 25 and
        // then gets 13.
        var wholeWay = _pointer with { Delta = _pointer.Position - _pointer.PressPosition };
        Send<IDragHandler>(_dragged, wholeWay, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private static SceneObject? Nearest<THandler>(SceneObject? node)
    {
        while (node is not null && !node.Components.Any(static component => component is THandler && component.IsRunning))
            node = node.Parent;

        return node;
    }

    private void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        // A null target makes the comparison false, so nothing is sent. The count is read anew at
        // each step, as a handler may add or remove components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler && target.Components[i].IsRunning)
                world.Guard(static each => each.call(each.handler, each.pointer), (call, handler, pointer));
        }
    }
}
