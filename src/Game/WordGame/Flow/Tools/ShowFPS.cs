/*
 * Counts frames and, once more than half a second has passed, divides them by the time that really
 * passed and starts again.
 */
using static System.FormattableString;

namespace Qorvel.WordGame.Flow.Tools;

public sealed class ShowFPS : Component
{
    private const float UpdateInterval = 0.5f;

    private double _lastInterval;
    private int _frames;

    /// <summary>Frames a second over the last half second or more; kept between updates.</summary>
    public float currFPS { get; private set; }

    public Label Label { get; } = new() { Text = "FPS:0.00", FontSize = 36, Color = Palette.Cream };

    protected override SceneObject Compose() => Label;

    /// <summary>
    /// Without this the first reading would span the clock's whole time so far.
    /// </summary>
    protected override void OnStart() => _lastInterval = World.Clock.RealTime;

    protected override void OnUpdate()
    {
        _frames++;
        var elapsed = World.Clock.RealTime - _lastInterval;
        if (elapsed <= UpdateInterval)
            return;

        // 30 frames in 0.6 s give 50, shown as "FPS:50.00" with a point in any culture.
        currFPS = (float)(_frames / elapsed);
        Label.Text = Invariant($"FPS:{currFPS:f2}");
        (_lastInterval, _frames) = (World.Clock.RealTime, 0);
    }
}
