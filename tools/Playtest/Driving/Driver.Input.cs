using Qorvel.Engine;
using Qorvel.Engine.Input;
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;

namespace Qorvel.Playtest.Driving;

// Points are screen points: canvas units from the bottom left.
public sealed partial class Driver
{
    /// <summary>Taps the first object of that name that a finger can reach.</summary>
    /// <param name="name">An object's name, after any of its ancestors' to tell it from others: "Settings/Close".</param>
    /// <exception cref="PlaytestException">There is none; the message says what stands in the way.</exception>
    public void Tap(string name) => Tap(Reachable(name) ?? throw Unreachable(name));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(ISceneNode node)
    {
        var (aim, obstacle) = Sight.Aim(World, node.Owner);
        var point = aim ?? throw Failure($"'{node.Owner.Path}' {obstacle}.");
        Send(input => input.PostPress(point));

        // The finger follows a button that is still sliding into place.
        Send(input => input.PostRelease(Sight.Aim(World, node.Owner).Point ?? point));
        Frames(1);
    }

    /// <summary>Waits for an object to come within reach, and taps it.</summary>
    public void TapWhenReady(string name, double seconds = 20)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond && !CanTap(name); frame++)
            Frames(1);

        Tap(name);
    }

    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>The screen point at which <see cref="Tap(string)"/> would tap, for input from outside the game.</summary>
    public Vector2 AimAt(string name) =>
        Sight.Aim(World, Reachable(name) ?? throw Unreachable(name)).Point ?? throw Failure($"'{name}' is out of reach.");

    public void TapAt(Vector2 point) => Trace([point]);

    public void Drag(Vector2 from, Vector2 to, int frames = 12) => Trace([from, to], frames);

    /// <summary>Presses at the first point, moves through the others in straight lines, and lifts at the last.</summary>
    public void Trace(IReadOnlyList<Vector2> points, int framesPerLeg = 4)
    {
        Send(input => input.PostPress(points[0]));
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var frame = 1f; frame <= framesPerLeg; frame++)
                Send(input => input.PostMove(Vector2.Lerp(from, to, frame / framesPerLeg)));
        }

        Send(input => input.PostRelease(points[^1]));
        Frames(1);
    }

    /// <summary>Presses at the first point and passes all the others within one frame. The finger stays down.</summary>
    public void Flick(IReadOnlyList<Vector2> points) => Send(input =>
    {
        input.PostPress(points[0]);
        foreach (var point in points.Skip(1))
            input.PostMove(point);
    });

    public void Lift() => Send(input => input.PostRelease(input.PointerPosition));

    public void Type(string text)
    {
        if (World.Input.Focus is null)
            throw Failure("No field has the keyboard; tap one first.");

        Send(input => input.PostText(text));
    }

    public void Press(Key key) => Send(input => input.PostKey(key));

    public void Back() => Press(Key.Back);

    /// <summary>The screen point of a screenshot's pixel.</summary>
    public Vector2 FromPixel(float x, float y) =>
        new Framing(Options.Size.Width, Options.Size.Height).PixelToScreen(new Vector2(x, y));

    /// <summary>The screen point of an object's centre.</summary>
    public static Vector2 CenterOf(ISceneNode node) => Viewport.WorldToScreen(node.Owner.WorldRect.Center);

    private static bool IsNamed(SceneObject node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1])
            return false;

        for (var ancestor = node.Parent; ancestor is not null && names.Length > 1; ancestor = ancestor.Parent)
        {
            if (IsNamed(ancestor, names[..^1]))
                return true;
        }

        return names.Length == 1;
    }

    private void Send(Action<InputState> post)
    {
        if (World.HasQuit || World.IsPaused)
            throw Failure(World.HasQuit ? "The game has quit." : "The game is paused.");

        post(World.Input);
        Frames(1);
    }

    private IEnumerable<SceneObject> Objects(bool includeInactive) =>
        World.Scenes.TopObjects.SelectMany(top => top.SelfAndDescendants(includeInactive));

    private IEnumerable<SceneObject> Named(string name, bool includeInactive)
    {
        var names = name.Split('/');
        return Objects(includeInactive).Where(node => IsNamed(node, names));
    }

    private bool IsReachable(SceneObject node) => Sight.Aim(World, node).Point is not null;

    private SceneObject? Reachable(string name) =>
        Run(() => Named(name, includeInactive: false).OrderByDescending(Sight.IsButton).FirstOrDefault(IsReachable));

    private PlaytestException Unreachable(string name)
    {
        var reason = Named(name, includeInactive: true).MaxBy(node => node.IsActiveInScene) is { } found
            ? $"'{found.Path}' {Sight.Aim(World, found).Obstacle}."
            : $"Nothing is named '{name}'.";
        return Failure($"{reason} A tap would reach: {string.Join(", ", Buttons.DefaultIfEmpty("nothing"))}.");
    }
}
