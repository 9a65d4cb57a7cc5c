using System.Collections.Concurrent;
using Qorvel.Server.Limits;

namespace Qorvel.Server.Tests.Limits;

public sealed class HashGateTests
{
    private readonly ManualTime _time = new();

    [Fact]
    public async Task AHashingBeyondTheWidthWaitsWithoutAThreadUntilOneEnds()
    {
        var gate = new HashGate(2, _time);
        using var entered = new CountdownEvent(2);
        using var release = new ManualResetEventSlim();
        var busy = Enumerable.Range(0, 2).Select(index => gate.RunAsync($"source{index}", () =>
        {
            entered.Signal();
            release.Wait();
            return (0, true);
        })).ToArray();
        entered.Wait();

        var waiting = gate.RunAsync("another", () => (3, true));

        Assert.False(waiting.IsCompleted);
        release.Set();
        Assert.Equal(3, await waiting);
        await Task.WhenAll(busy);
    }

    /// <summary>A source hashes one password at a time, and one that waits anew goes before one that has had its turns.</summary>
    [Fact]
    public async Task ASourceThatSendsManyDelaysAnotherByOneHashingAtMost()
    {
        var gate = new HashGate(1, _time);
        var started = new ConcurrentQueue<string>();
        using var release = new SemaphoreSlim(0);
        var flood = Enumerable.Range(0, 6).Select(index => Blocked($"flood {index}")).ToList();
        await StartedAsync(1);
        List<Task> others = [Blocked("first"), Blocked("second")];

        for (var count = 2; count <= 4; count++)
        {
            release.Release();
            await StartedAsync(count);
            if (count == 3)
                others.Add(Blocked("late"));
        }

        release.Release(6);
        await Task.WhenAll([.. flood, .. others]);
        Assert.Equal(["flood 0", "first", "second", "late", "flood 1", "flood 2", "flood 3", "flood 4", "flood 5"], started);

        Task<int> Blocked(string name) => gate.RunAsync(name.Split(' ')[0], () =>
        {
            started.Enqueue(name);
            release.Wait();
            return (0, true);
        });

        async Task StartedAsync(int count)
        {
            for (var poll = 0; started.Count < count; poll++)
            {
                Assert.True(poll < 500, $"The gate started {started.Count} hashings, not {count}.");
                await Task.Delay(10);
            }
        }
    }

    /// <summary>
    /// Sources that each send one at a time, as many network addresses would, have each had their turns: one that has had
    /// none of late goes before all of them, not after them.
    /// </summary>
    [Fact]
    public async Task ManySourcesOfOneHashingEachDelayANewcomerByOneHashingAtMost()
    {
        var gate = new HashGate(1, _time);
        var flood = Enumerable.Range(0, 5).Select(index => $"flood{index}").ToList();
        await Task.WhenAll(flood.Select(source => gate.RunAsync(source, () => (0, true))));

        var started = new ConcurrentQueue<string>();
        using var release = new SemaphoreSlim(0);
        List<Task> waiting = [.. flood.Select(Blocked)];
        for (var poll = 0; started.IsEmpty; poll++)
        {
            Assert.True(poll < 500, "The gate started no hashing.");
            await Task.Delay(10);
        }

        waiting.Add(Blocked("newcomer"));
        release.Release(flood.Count + 1);
        await Task.WhenAll(waiting);
        Assert.Equal(["flood0", "newcomer", "flood1", "flood2", "flood3", "flood4"], started);

        Task<int> Blocked(string source) => gate.RunAsync(source, () =>
        {
            started.Enqueue(source);
            release.Wait();
            return (0, true);
        });
    }

    /// <summary>
    /// An imitation answers after a time that the clock gives it, holds no slot meanwhile, and keeps its source's next
    /// waiting. Only the first, before any hashing has been timed, hashes in its place.
    /// </summary>
    [Fact]
    public async Task AnImitationTakesItsSourcesTurnButNoSlot()
    {
        var gate = new HashGate(1, _time);
        var hashed = 0;

        Assert.Equal(1, await gate.ImitateAsync("stranger", () => (1, true), () => Hash(ref hashed)));
        var waiting = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var imitation = gate.ImitateAsync("stranger", () =>
        {
            waiting.SetResult();
            return (2, true);
        }, () => Hash(ref hashed));
        await waiting.Task;
        var next = gate.RunAsync("stranger", () => (3, Hash(ref hashed)));

        Assert.Equal(4, await gate.RunAsync("other", () => (4, Hash(ref hashed))));
        Assert.False(imitation.IsCompleted);
        Assert.False(next.IsCompleted);
        for (var tick = 0; !imitation.IsCompleted; tick++)
        {
            Assert.True(tick < 500, "The imitation did not end when its time had passed.");
            _time.Advance(TimeSpan.FromSeconds(1));
            await Task.Delay(10);
        }

        Assert.Equal((2, 3), (await imitation, await next));
        Assert.Equal(3, hashed);

        // One that finds at its turn that it need not hash answers at once.
        Assert.Equal(5, await gate.ImitateAsync("stranger", () => (5, false), () => Hash(ref hashed)));
    }

    /// <summary>Stands for a hashing, which the gate times, and which has to take a while for an imitation to wait at all.</summary>
    private static bool Hash(ref int count)
    {
        Interlocked.Increment(ref count);
        Thread.Sleep(2);
        return true;
    }
}
