using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Input;

/// <summary>The one pointer and the keyboard. A window or a driver posts what happened; the next frame delivers it.</summary>
public sealed class InputState
{
    private readonly World _world;
    private readonly PointerRouter _router;
    private readonly Queue<Posted> _posted = [];
    private readonly List<Vector2> _trail = [];

    internal InputState(World world)
    {
        _world = world;
        _router = new PointerRouter(world);
    }

    private enum Kind { Move, Press, Release, Wheel, Key, Text }

    /// <summary>A screen point.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the held pointer moved in this frame.</summary>
    public Vector2 PointerMovement { get; private set; }

    /// <summary>The screen points that the held pointer passed in this frame, oldest first.</summary>
    public IReadOnlyList<Vector2> PointerTrail => _trail;

    public bool PointerWentDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerWentUp { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>Whether a key or a button went down in this frame, whoever took it.</summary>
    public bool AnyKeyWentDown { get; private set; }

    /// <summary>While it is set it gets the back key, which <see cref="BackPressed"/> then does not show.</summary>
    public Action? BackInterceptor { get; set; }

    public IKeyboardTarget? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                _world.Guard(previous.OnFocusLost);
        }
    }

    /// <summary>The topmost object that catches the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screen) => _router.HitTest(screen);

    public void PostMove(Vector2 screen) => _posted.Enqueue(new Posted(Kind.Move, screen));

    public void PostPress(Vector2 screen) => _posted.Enqueue(new Posted(Kind.Press, screen));

    public void PostRelease(Vector2 screen) => _posted.Enqueue(new Posted(Kind.Release, screen));

    public void PostWheel(Vector2 notches) => _posted.Enqueue(new Posted(Kind.Wheel, notches));

    public void PostKey(Key key) => _posted.Enqueue(new Posted(Kind.Key, Key: key));

    public void PostText(string text) => _posted.Enqueue(new Posted(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        PointerWentDown = PointerWentUp = BackPressed = AnyKeyWentDown = false;
        PointerMovement = Vector2.Zero;
        _trail.Clear();
        if (Focus is { Owner.IsActiveInScene: false })
            Focus = null;

        while (_posted.TryPeek(out var next) && FitsInThisFrame(next))
            Deliver(_posted.Dequeue());

        if (PointerHeld && _trail.Count == 0)
            _router.Rest();
    }

    // Code that polls must see every press, the last place it was held at, and every release, however quick they were.
    private bool FitsInThisFrame(Posted next) => next.Kind switch
    {
        Kind.Press => !PointerWentUp,
        Kind.Release => _trail.Count == 0,
        Kind.Key => !(next.Key == Key.Back && BackPressed),
        _ => true,
    };

    private void Deliver(Posted posted)
    {
        AnyKeyWentDown |= posted.Kind is Kind.Key || (posted.Kind is Kind.Press && !PointerHeld);
        switch (posted.Kind)
        {
            case Kind.Move:
                PointerMovement += PointerHeld ? posted.Point - PointerPosition : Vector2.Zero;
                PointerPosition = posted.Point;
                if (PointerHeld)
                {
                    _trail.Add(posted.Point);
                    _router.Move(posted.Point);
                }

                break;
            case Kind.Press when !PointerHeld:
                (PointerPosition, PointerWentDown, PointerHeld) = (posted.Point, true, true);
                _trail.Add(posted.Point);
                if (Focus is { } focus && HitTest(posted.Point)?.IsWithin(focus.Owner) != true)
                    Focus = null;

                _router.Press(posted.Point);
                break;
            case Kind.Release when PointerHeld:
                (PointerPosition, PointerWentUp, PointerHeld) = (posted.Point, true, false);
                _router.Release(posted.Point);
                break;
            case Kind.Wheel:
                _router.Wheel(PointerPosition, posted.Point);
                break;
            case Kind.Key when posted.Key == Key.Back && BackInterceptor is { } interceptor:
                _world.Guard(interceptor);
                break;
            case Kind.Key when posted.Key == Key.Back:
                BackPressed = Focus is null;
                Focus = null;
                break;
            case Kind.Key when Focus is { } target:
                _world.Guard(target.OnKey, posted.Key);
                break;
            case Kind.Text when Focus is { } target:
                _world.Guard(target.OnText, posted.Text);
                break;
        }
    }

    private readonly record struct Posted(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
