using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Animation;

/// <summary>An entered world with one object in the middle of a canvas.</summary>
internal sealed class Stage : IDisposable
{
    private readonly World.Scope _scope;

    public Stage()
    {
        _scope = World.Enter();
        Actor = World.Scenes.Add(new Canvas()).Owner.AddChild(new SceneObject("Actor"));
    }

    public World World { get; } = new(new WorldOptions { Seed = 7 });

    public SceneObject Actor { get; }

    public List<string> Calls { get; } = [];

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public Action Note(string call) => () => Calls.Add(call);

    public void Wait(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
            World.Step();
    }

    /// <summary>The colour drawn at a point of the canvas, counted from its middle.</summary>
    public SKColor PixelAt(int x, int y)
    {
        using var picture = World.Renderer.Capture(540, 960);
        return picture.GetPixel(270 + x / 2, 480 - y / 2);
    }

    public void Dispose()
    {
        World.Dispose();
        _scope.Dispose();
    }
}
