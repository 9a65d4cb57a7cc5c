namespace Qorvel.WordGame.Map.Scrolling;

// The camera stands still, and the chain moves past it. It never moves sideways.
public sealed partial class MapWorld : IDragHandler, IWheelHandler
{
    /// <summary>The speed that a fling loses in a second, in canvas units a frame.</summary>
    private const float Friction = 10;

    private const float WheelStep = 180;

    private bool _drag;
    private float _lastPosition;
    private bool _currentLevelVisable = true;

    public float inertion { get; private set; }

    public override bool CatchesPointer => true;

    /// <summary>Moves the chain, but neither of its ends into the screen.</summary>
    /// <param name="delta">In canvas units.</param>
    public void Move(Vector2 delta)
    {
        var way = delta.Y;
        if (locationsList.TryGetValue(0, out var first) && -HeightOf(first.previousLocationConnector) is var up && way >= up)
            (way, inertion) = (up, 0);

        if (locationsList.TryGetValue(_locations.Count - 1, out var last)
            && Viewport.Height - HeightOf(last.nextLocationConnector) is var down && way <= down)
        {
            (way, inertion) = (down, 0);
        }

        _content.LocalPosition += new Vector2(0, way);
        OnPositionChanged();
        if (CurrentLevelIsVisible() != _currentLevelVisable)
            EventDispatcher.TriggerEvent(GlobalEvents.MapCurrentLevelVisible, _currentLevelVisable = !_currentLevelVisable);
    }

    /// <summary>Glides until a world point is in the middle of the screen, unless it is near the start of the chain.</summary>
    public void AutoMoveCamera(Vector2 target, float duration)
    {
        var height = GetScreenPosition(target).Y;
        if (locationsList.TryGetValue(0, out var first)
            && Math.Abs(height - HeightOf(first.previousLocationConnector)) < Viewport.Height / 2f)
        {
            inertion = 0;
            return;
        }

        FocusOn(target, duration);
    }

    /// <summary>Stops a fling or a glide, and glides until a world point is in the middle of the screen, ends allowing.</summary>
    public Tween FocusOn(Vector2 target, float duration)
    {
        inertion = 0;
        _content.KillTweens();
        return _content.MoveLocalYTo(_content.LocalPosition.Y + Viewport.Height / 2f - GetScreenPosition(target).Y, duration)
            .Ease(Ease.InOutSine).OnUpdate(() => Move(Vector2.Zero));
    }

    /// <summary>Takes the chain over from a glide.</summary>
    public void OnBeginDrag()
    {
        _drag = true;
        _content.KillTweens();
    }

    public void OnEndDrag() => _drag = false;

    void IDragHandler.OnDragPossible(PointerEvent pointer) => (inertion, _lastPosition) = (0, pointer.Position.Y);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => OnBeginDrag();

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Move(new Vector2(0, pointer.Position.Y - _lastPosition));
        _lastPosition = pointer.Position.Y;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        OnEndDrag();
        inertion = pointer.Delta.Y;
    }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        inertion = 0;
        _content.KillTweens();
        Move(new Vector2(0, -pointer.Delta.Y * WheelStep));
    }

    protected override void OnUpdate()
    {
        if (World.Input.AnyKeyWentDown)
            inertion = 0;

        if (_drag || inertion == 0)
            return;

        Move(new Vector2(0, inertion));
        inertion = Motion.Towards(inertion, 0, World.Clock.RealDelta * Friction);
    }

    private static float HeightOf(SceneObject joint) => GetScreenPosition(joint.Position).Y;
}
