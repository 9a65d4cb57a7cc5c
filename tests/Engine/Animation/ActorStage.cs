using Qorvel.Engine.Scenes;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Animation;

/// <summary>A stage with one object in its middle and a record of callbacks.</summary>
internal sealed class ActorStage : Stage
{
    public ActorStage() => Actor = Show(new SceneObject("Actor"));

    public SceneObject Actor { get; }

    public List<string> Calls { get; } = [];

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public Action Note(string call) => () => Calls.Add(call);

    public void Wait(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>The colour drawn at a point of the canvas, counted from its middle.</summary>
    public SKColor PixelAt(int x, int y)
    {
        using var picture = World.Renderer.Capture(540, 960);
        return picture.GetPixel(270 + x / 2, 480 - y / 2);
    }
}
