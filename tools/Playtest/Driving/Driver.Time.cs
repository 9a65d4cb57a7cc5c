using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    internal const int FramesPerSecond = 60;

    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(60);

    private long _frames;

    /// <summary>
    /// Whether each frame first waits for saves, requests and team messages under way. Switch it off to play on while one hangs.
    /// </summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>
    /// Whether each frame lasts its sixtieth of a second on the wall clock too, as in the window, so that background work
    /// that a frame does not wait for, such as pictures made ahead on the cores, has the time that it has there and no more.
    /// Used with <see cref="WaitsForBackground"/> off, to measure frames as the window runs them.
    /// </summary>
    public bool TakesRealTime { get; set; }

    public void Frames(int count)
    {
        MakeCurrent();
        var watch = new Stopwatch();
        for (var i = 0; i < count; i++)
        {
            watch.Restart();
            if (WaitsForBackground)
                WaitForWorkUnderWay();

            // A sixtieth of a second is no whole number of ticks; sixty frames must still make exactly one second.
            Clock.Advance(TimeSpan.FromTicks(TicksAt(_frames + 1) - TicksAt(_frames++)));
            if (!World.IsPaused)
                _meter.Step(World);

            if (Host.IsQuitRequested)
                World.Quit();

            while (TakesRealTime && TimeSpan.FromSeconds(1.0 / FramesPerSecond) - watch.Elapsed is var rest && rest > TimeSpan.Zero)
                World.MainThread.WaitForArrival(rest);
        }

        static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / FramesPerSecond;
    }

    /// <summary>Runs every frame of that time. To let hours pass, use <see cref="Skip"/>.</summary>
    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds * FramesPerSecond - 0.001));

    /// <summary>Moves the wall clock in one jump, and runs a single frame.</summary>
    public void Skip(TimeSpan span)
    {
        MakeCurrent();
        Clock.Advance(span);
        Frames(1);
    }

    /// <exception cref="PlaytestException">The condition did not come true within that much game time.</exception>
    public void WaitUntil(
        Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !Run(condition); frame++)
        {
            if (frame >= seconds * FramesPerSecond)
                throw Failure($"Waited {seconds} s in vain until {what}.");

            Frames(1);
        }
    }

    /// <summary>Starts asynchronous game code and runs frames until it has ended.</summary>
    public void Await(Func<Task> start, double seconds = 20, [CallerArgumentExpression(nameof(start))] string what = "")
    {
        var task = Run(start);
        WaitUntil(() => task.IsCompleted, seconds, $"{what} has ended");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Func{Task}, double, string)"/>
    public T Await<T>(Func<Task<T>> start, double seconds = 20, [CallerArgumentExpression(nameof(start))] string what = "")
    {
        var task = Run(start);
        Await(() => (Task)task, seconds, what);
        return task.Result;
    }

    /// <summary>An error that the game logged on the way is usually the real reason, so it is told too.</summary>
    private PlaytestException Failure(string message) =>
        new(Errors is [var first, ..] ? $"{message} The game's first {first}" : message);
}
