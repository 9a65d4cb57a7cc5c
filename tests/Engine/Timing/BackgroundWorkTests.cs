/*
 * Checks when the results of background work reach the code that awaits them. Each test builds its
 * own Stage, starts work through the world's Background and steps frames by hand, using semaphores
 * or an idle wait to force the timing it needs. Continuations write to a local list, which is
 * compared once the frames have run.
 */
using Qorvel.Engine.Tests.Scenes;
using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Tests.Timing;

/// <summary>However the workers' timing falls, the frame in which a result comes back and the order of results repeat.</summary>
public sealed class BackgroundWorkTests
{
    /// <summary>
    /// An upper limit for waits that normally end at once, not a delay.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void AResultThatArrivesWhileTheFrameRunsWaitsForTheNextFrame()
    {
        using var stage = new Stage();
        var resumed = new List<long?>();
        long? asked = null;
        stage.Show(new Probe("", [])
        {
            WhenUpdated = () =>
            {
                if (asked is not null)
                    return;

                asked = stage.World.Clock.Frame;
                Resume(stage.World.Background.Run(() => { })).Forget();
                // The work is finished before this frame ends, so only the rule about frames can
                // hold its result back until asked + 1.
                Assert.True(stage.World.Background.WaitUntilIdle(Patience));
            },
        });

        stage.Step(3);

        Assert.Equal([asked + 1], resumed);

        async Task Resume(Task work)
        {
            await work;
            resumed.Add(World.Current.Clock.Frame);
        }
    }

    [Fact]
    public void ResultsComeBackInTheOrderAskedForAndWorkAskedByAWorkerIsNotHeldBack()
    {
        using var stage = new Stage();
        using var first = new SemaphoreSlim(0);
        using var second = new SemaphoreSlim(0);
        var heard = new List<string>();
        var background = stage.World.Background;
        Hear("slow", background.Run(() => first.Wait())).Forget();

        // Held until it is awaited: work that is done before its awaiter comes would resume that awaiter at once.
        var nested = background.Run(async () => await background.Run(() => second.Wait()));
        Hear("quick", nested).Forget();
        second.Release();
        Assert.True(SpinWait.SpinUntil(() => nested.IsCompleted, Patience));
        // Released only after the nested work has completed, so the second request finishes first
        // and yet must be heard second.
        first.Release();

        Assert.True(background.WaitUntilIdle(Patience));
        stage.Step();

        Assert.Equal(["slow", "quick"], heard);

        async Task Hear(string name, Task work)
        {
            await work;
            heard.Add(name);
        }
    }

    [Fact]
    public void AFrameThatBlocksOnWorkItAskedForIsLetThrough()
    {
        using var stage = new Stage();
        int? answer = null;
        // The frame's own thread blocks here, so holding this result for the next frame would be a
        // deadlock.
        stage.Show(new Probe("", [])
        {
            WhenUpdated = () => answer ??= stage.World.Background.Run(() => 42).GetAwaiter().GetResult(),
        });

        stage.Step();

        Assert.Equal(42, answer);
    }
}
