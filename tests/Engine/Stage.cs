/*
 * Gives each test a running world of its own, current from construction until Dispose. Tests show
 * objects on the canvas, then advance time only by Step, Tap or Drag, which post input and step
 * frames.
 */
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;

namespace Qorvel.Engine.Tests;

/// <summary>An entered world with one canvas, and a hand to operate it. Points are canvas units from the centre.</summary>
public class Stage : IDisposable
{
    private readonly World.Scope _scope;

    public Stage()
    {
        _scope = World.Enter();
        Canvas = World.Scenes.Add(new Canvas());
    }

    public World World { get; } = new(new WorldOptions { Seed = 1 });

    public SceneObject Canvas { get; }

    public T Show<T>(T node) where T : ISceneNode => Canvas.AddChild(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    public void Tap(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y), frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
    {
        // Input counts from the viewport's corner, so half its size is added. Each post gets its
        // own frame: a default drag takes 1 + 10 + 0 + 1 = 12, a tap two.
        World.Input.PostPress(from + Viewport.Size / 2);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.PostMove(Vector2.Lerp(from, to, (float)i / frames) + Viewport.Size / 2);
            Step();
        }

        Step(restFrames);
        World.Input.PostRelease(to + Viewport.Size / 2);
        Step();
    }

    public void Dispose()
    {
        // The world is left before it is disposed, so it is no longer current by then.
        _scope.Dispose();
        World.Dispose();
    }
}
