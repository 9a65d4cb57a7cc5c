using System.Diagnostics;
using System.Runtime.InteropServices;
using Qorvel.Engine.Timing;
using Qorvel.Host;
using static SDL.SDL3;

namespace Qorvel.Desktop;

/// <summary>Runs the game in its window until it quits, the window is closed or the process is told to end.</summary>
internal sealed class FrameLoop(GameHost host, GameWindow window) : IDisposable
{
    private const string Icon = "brand/icon";

    // After a stall the game goes on from where it was, in place of jumping ahead.
    private const double LongestFrameSeconds = 0.1;
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromSeconds(0.1);

    private readonly WindowEvents _events = new(host, window);
    private readonly PosixSignalRegistration[] _signals = [QuitOn(PosixSignal.SIGTERM, host), QuitOn(PosixSignal.SIGINT, host)];
    private Speaker? _speaker;

    public void Run()
    {
        var world = host.World;
        using var scope = world.Enter();
        _speaker = new Speaker(world.Audio);
        SetIconAsync().Forget();

        var watch = Stopwatch.StartNew();
        while (!host.IsQuitRequested)
        {
            var seconds = Math.Min(watch.Elapsed.TotalSeconds, LongestFrameSeconds);
            watch.Restart();
            _events.Pump();
            if (!world.IsPaused)
            {
                world.Step(seconds);
                window.TakesText = world.Input.Focus is not null;
                window.Show(world.Renderer);
            }

            var period = world.IsPaused ? NapWhileMinimised : TimeSpan.FromSeconds(1.0 / world.Clock.TargetFrameRate);
            var rest = period - watch.Elapsed;
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        _speaker?.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, GameHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            host.Device.RequestQuit();
        });

    private async Task SetIconAsync()
    {
        await host.World.Assets.Preload(Icon);
        window.SetIcon(host.World.Assets.Sprite(Icon));
    }
}
