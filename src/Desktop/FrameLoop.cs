using System.Diagnostics;
using Qorvel.Engine;
using Qorvel.Engine.Timing;
using Qorvel.Host;
using static SDL.SDL3;

namespace Qorvel.Desktop;

/// <summary>Runs the game in its window until it quits or the window is closed, or the process is told to end.</summary>
internal sealed class FrameLoop(GameHost host, GameWindow window) : IDisposable
{
    private const string Icon = "brand/icon";

    // After a stall the game goes on from where it was, in place of jumping ahead.
    private const double LongestFrameSeconds = 0.1;
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromSeconds(0.1);

    private Speaker? _speaker;

    /// <summary>
    /// Starts reading the icon as soon as the world exists. The first picture parsed pays for loading the parser, which
    /// is then done on a worker while the scene is built, and not in the first frame.
    /// </summary>
    public static void Prepare(World world) => world.Assets.Preload(Icon).Forget();

    public void Run()
    {
        var world = host.World;
        using var scope = world.Enter();
        _speaker = new Speaker(world.Audio);
        SetIconAsync().Forget();

        var longFrames = new LongFrames(world);
        var pacing = new FramePacing(world.Clock);
        var nap = new FrameNap(world);
        var events = new WindowEvents(host, window, nap);
        var watch = Stopwatch.StartNew();
        while (!host.IsQuitRequested)
        {
            var seconds = Math.Min(watch.Elapsed.TotalSeconds, LongestFrameSeconds);
            watch.Restart();
            longFrames.Begin();
            var hadInput = events.Pump();
            longFrames.Next();
            if (world.IsPaused)
            {
                SDL_DelayNS((ulong)NapWhileMinimised.TotalNanoseconds);
                continue;
            }

            world.Step(seconds);
            longFrames.Next();
            window.TakesText = world.Input.Focus is not null;
            var changed = window.Show(world.Renderer);
            longFrames.Next();
            longFrames.Note(watch.Elapsed);

            nap.Wait(pacing.Next(hadInput, changed, seconds) - watch.Elapsed, pacing.Slice);
        }

        longFrames.NoteEnd();
    }

    public void Dispose()
    {
        _speaker?.Dispose();
    }

    private async Task SetIconAsync()
    {
        await host.World.Assets.Preload(Icon);
        window.SetIcon(host.World.Assets.Sprite(Icon));
    }
}
