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

    [Fact]
    public void AFailedPartFailsTheJobAfterTheOthersAreDone()
    {
        var done = 0;
        var error = Assert.Throws<AggregateException>(() => BandCrew.Run(64, part =>
        {
            if (part == 10)
                throw new InvalidOperationException("band 10");

            Interlocked.Increment(ref done);
        }));

        Assert.Equal("band 10", error.InnerException!.Message);
        Assert.Equal(63, done);
    }
}
