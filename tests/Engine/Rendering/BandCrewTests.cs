using Qorvel.Engine.Rendering;

namespace Qorvel.Engine.Tests.Rendering;

public sealed class BandCrewTests
{
    // Callers on several threads at once, as worlds side by side are, each get every part of their own done once.
    [Fact]
    public void EveryPartRunsOnceWhoeverCalls()
    {
        var counts = new int[4, 500];
        Parallel.For(0, 4, caller =>
        {
            for (var round = 0; round < 50; round++)
                BandCrew.Run(500, part => Interlocked.Increment(ref counts[caller, part]));
        });

        Assert.All(counts.Cast<int>(), count => Assert.Equal(50, count));
    }

    // A second caller while the crew is busy, as another world's is, does its parts alone, and must fail the same way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AFailedPartFailsTheJobAfterTheOthersAreDone(bool whileBusy)
    {
        using var busy = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var leader = whileBusy
            ? Task.Run(() => BandCrew.Run(2, _ =>
            {
                busy.Set();
                release.Wait();
            }))
            : Task.CompletedTask;
        if (whileBusy)
            busy.Wait();

        var done = 0;
        var error = Assert.Throws<AggregateException>(() => BandCrew.Run(64, part =>
        {
            if (part == 10)
                throw new InvalidOperationException("band 10");

            Interlocked.Increment(ref done);
        }));
        release.Set();
        await leader;

        Assert.Equal("band 10", error.InnerException!.Message);
        Assert.Equal(63, done);
    }

    // A caller whose own parts are done while a helper's goes on sleeps until it ends, as helpers do between jobs: the kernel
    // sees the thread asleep, where a spinning or yielding one would stay runnable.
    [Fact]
    public void ACallerWaitingForAHelpersPartSleeps()
    {
        var caller = Environment.CurrentManagedThreadId;
        var callerTask = "";
        bool? seenAsleep = null;

        // While another test's drawing leads the crew, this caller does its parts alone, and tries again.
        for (var attempt = 0; attempt < 20 && seenAsleep is null; attempt++)
        {
            using var helperStarted = new ManualResetEventSlim();
            using var callerDone = new ManualResetEventSlim();
            BandCrew.Run(2, _ =>
            {
                if (Environment.CurrentManagedThreadId == caller)
                {
                    if (!helperStarted.Wait(TimeSpan.FromSeconds(1)))
                        return;

                    callerTask = Path.Combine("/proc", new FileInfo("/proc/thread-self").LinkTarget!);
                    callerDone.Set();
                    return;
                }

                // Both parts may go to helpers, and then none waits.
                helperStarted.Set();
                if (!callerDone.Wait(TimeSpan.FromSeconds(1)))
                    return;

                seenAsleep = false;
                for (var look = 0; look < 100_000 && seenAsleep == false; look++)
                    seenAsleep = StateOf(callerTask) == 'S';
            });
        }

        Assert.True(seenAsleep, "The caller never slept while it waited.");
    }

    // The state letter in the kernel's record of a thread, after its name in parentheses.
    private static char StateOf(string task) => File.ReadAllText(Path.Combine(task, "stat")).Split(')')[^1].Trim()[0];
}
