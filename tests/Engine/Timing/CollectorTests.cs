/*
 * Checks how holds on the garbage collector delay collections and how the runtime's latency mode
 * is restored. The tests take holds from a world's Collector, allocate or step frames, and compare
 * the runtime's own collection counts before and after. Those counts and the mode belong to the
 * process, so a collection caused elsewhere would upset the exact comparisons.
 */
using System.Runtime;
using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Tests.Timing;

/// <summary>The runtime's collector serves the whole process, so these run alone, with no other test collecting.</summary>
[CollectionDefinition(nameof(CollectorTests), DisableParallelization = true)]
public sealed class CollectorRunsAlone;

[Collection(nameof(CollectorTests))]
public sealed class CollectorTests
{
    [Fact]
    public void NoCollectionFallsWhileHeldThoughTheYoungBudgetIsSpentManyTimesOver()
    {
        using var stage = new Stage();
        // The tuple is evaluated from left to right, so the counter is read before the free run.
        // Each run makes 12,288 small arrays, about 12 MB.
        var (inOpenings, free) = (Collector.CollectionsInOpenings, YoungCollectionsWhile(() => Allocate(12 << 20)));

        var hold = stage.World.Collector.Keep();
        var held = YoungCollectionsWhile(() => Allocate(12 << 20));
        hold.Dispose();

        Assert.True(free > 0, "Without a hold the runtime collects young objects as they are allocated.");
        Assert.Equal(0, held);
        Assert.Equal(inOpenings, Collector.CollectionsInOpenings);
        Assert.False(Collector.IsHeld);
    }

    [Fact]
    public void AHoldOnWholeCollectionsLastsAcrossRegionsAndGivesTheModeBack()
    {
        using var stage = new Stage();
        var collector = stage.World.Collector;
        var before = GCSettings.LatencyMode;

        var opening = collector.Keep();
        var whole = collector.KeepWhole();
        // The opening ends first while the whole hold stays, and later the order is reversed. The
        // earlier mode may return only when neither is left.
        opening.Dispose();
        Assert.Equal(GCLatencyMode.LowLatency, GCSettings.LatencyMode);

        var second = collector.Keep();
        whole.Dispose();
        second.Dispose();
        Assert.Equal(before, GCSettings.LatencyMode);

        var young = GC.CollectionCount(0);
        // The returned hold is not kept, so ReleaseAll has to end it.
        collector.KeepWhole();
        Allocate(64 << 20);
        Assert.True(GC.CollectionCount(0) > young, "Young collections go on under a hold on whole ones.");
        collector.ReleaseAll();
        Assert.Equal(before, GCSettings.LatencyMode);
        Assert.False(collector.IsKept);
    }

    [Fact]
    public void CollectionsAskedForWhileHeldRunOnceInTheFrameAfterTheLastHoldEnds()
    {
        using var stage = new Stage();
        var collector = stage.World.Collector;
        var (first, second) = (collector.Keep(), collector.Keep());
        var whole = GC.CollectionCount(2);

        collector.Collect(0);
        collector.Collect(2, compacting: true);
        stage.Step();
        first.Dispose();
        // Disposing a hold twice must count once, or the second hold would be lost with it.
        first.Dispose();
        stage.Step();
        Assert.Equal(whole, GC.CollectionCount(2));

        second.Dispose();
        Assert.Equal(whole, GC.CollectionCount(2));
        stage.Step();
        // Two requests, for generations 0 and 2, add a single whole collection.
        Assert.Equal(whole + 1, GC.CollectionCount(2));
        stage.Step();
        Assert.Equal(whole + 1, GC.CollectionCount(2));
    }

    [Fact]
    public void AHoldThatLastsDelaysACollectionTwoSecondsAndOneOfAnEndedWorldIsLetGo()
    {
        // There is no using here because disposing the stage, with its hold still open, is part of
        // the test.
        var stage = new Stage();
        var collector = stage.World.Collector;
        collector.Keep();
        var whole = GC.CollectionCount(2);

        collector.Collect(2);
        // Two seconds at 60 frames a second are 120 frames, so nothing may run in the first 119.
        stage.Step(119);
        Assert.Equal(whole, GC.CollectionCount(2));
        stage.Step();
        Assert.Equal(whole + 1, GC.CollectionCount(2));

        stage.Dispose();
        Assert.False(Collector.IsHeld);
    }

    private static int YoungCollectionsWhile(Action allocate)
    {
        var before = GC.CollectionCount(0);
        allocate();
        return GC.CollectionCount(0) - before;
    }

    // Small objects, as a screen's opening makes them; kept only one at a time.
    private static void Allocate(int bytes)
    {
        // The last array stays referenced, and the others become garbage at once.
        object? last = null;
        for (var made = 0; made < bytes; made += 1024)
            last = new byte[1000];

        GC.KeepAlive(last);
    }
}
