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
}
