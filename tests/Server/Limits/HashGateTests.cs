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
        var busy = Enumerable.Range(0, 2).Select(index => gate.RunAsync(new HashTurn($"source{index}"), () =>
        {
            entered.Signal();
            release.Wait();
            return (0, true);
        })).ToArray();
        entered.Wait();

        var waiting = gate.RunAsync(new HashTurn("another"), () => (3, true));

        Assert.False(waiting.IsCompleted);
        release.Set();
        Assert.Equal(3, await waiting);
        await Task.WhenAll(busy);
    }

    /// <summary>
    /// A source hashes one password at a time, and one that waits anew goes before one that has had its turns, the newest of
    /// them first.
    /// </summary>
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
        Assert.Equal(["flood 0", "second", "first", "late", "flood 1", "flood 2", "flood 3", "flood 4", "flood 5"], started);

        Task<int> Blocked(string name) => gate.RunAsync(new HashTurn(name.Split(' ')[0]), () =>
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
    /// What a stranger cannot make cheaply goes first: a settled account on its own device, then on its own network, whatever
    /// that network got wrong. Then the sources that got nothing wrong, at a settled account before the rest, by what they had
    /// hashed of late, right or wrong, and among alike strangers at an account that others wait for too, or where strangers
    /// have failed, after the others, then by what the account had hashed; logins before the rest. Last the sources that have
    /// failed, the least first, whatever account they are at. A restarted gate takes back what it kept.
    /// </summary>
    [Fact]
    public async Task TrustedTurnsGoFirstThenThoseThatSpentLeastAndARestartKeepsWhatWasCounted()
    {
        var earlier = new HashGate(1, _time);
        await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => earlier.RunAsync(new HashTurn("household", IsLogin: true), () => (0, true))));
        await Task.WhenAll(Enumerable.Range(0, 5).Select(_ =>
            earlier.RunAsync(new HashTurn("owners", "owned", IsLogin: true, Trust: HashTrust.SettledNetwork), () => (0, true))));
        foreach (var (source, failures) in new[] { ("flood1", 3), ("flood2", 1), ("flood3", 2), ("home", 2) })
            Enumerable.Range(0, failures).ToList().ForEach(_ => earlier.Fail(source));
        earlier.Fail("elsewhere", "guessed");
        var kept = earlier.TakeChanges();
        var gate = new HashGate(1, _time);
        Assert.All(kept, change => Assert.True(gate.Restore(change.Key, change.State!)));
        Assert.Empty(earlier.TakeChanges());

        var started = new ConcurrentQueue<string>();
        using var release = new SemaphoreSlim(0);
        List<Task> waiting = [Blocked(new HashTurn("blocker", IsLogin: true))];
        for (var poll = 0; started.IsEmpty; poll++)
        {
            Assert.True(poll < 500, "The gate started no hashing.");
            await Task.Delay(10);
        }

        waiting.AddRange(new HashTurn[]
        {
            new("flood1", IsLogin: true), new("flood2", "elder", IsStranger: true, IsLogin: true, Trust: HashTrust.SettledAccount),
            new("household", IsLogin: true), new("old", "elder", IsStranger: true, IsLogin: true, Trust: HashTrust.SettledAccount),
            new("flood3", IsLogin: true), new("fresh", "owned", IsStranger: true, IsLogin: true),
            new("newcomer", IsLogin: true), new("crowd1", "victim", IsStranger: true, IsLogin: true), new("mailer"),
            new("home", "owned", IsLogin: true, Trust: HashTrust.SettledNetwork),
            new("crowd2", "victim", IsStranger: true, IsLogin: true), new("late", "guessed", IsStranger: true, IsLogin: true),
            new("device", "owned", IsLogin: true, Trust: HashTrust.SettledDevice),
        }.Select(Blocked));
        release.Release(waiting.Count);
        await Task.WhenAll(waiting);
        Assert.Equal(
            ["blocker", "device", "home", "old", "newcomer", "mailer", "fresh", "late", "crowd2", "crowd1", "household",
                "flood2", "flood3", "flood1"],
            started);

        // A failure long past counts for nothing, and is not taken back.
        _time.Advance(TimeSpan.FromDays(1));
        Assert.False(new HashGate(1, _time).Restore("flood1", kept.Single(change => change.Key == "flood1").State!));

        Task<int> Blocked(HashTurn turn) => gate.RunAsync(turn, () =>
        {
            started.Enqueue(turn.Source);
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

        Assert.Equal(1, await gate.ImitateAsync(new HashTurn("stranger"), () => (1, true), () => Hash(ref hashed)));
        var waiting = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var imitation = gate.ImitateAsync(new HashTurn("stranger"), () =>
        {
            waiting.SetResult();
            return (2, true);
        }, () => Hash(ref hashed));
        await waiting.Task;
        var next = gate.RunAsync(new HashTurn("stranger"), () => (3, Hash(ref hashed)));

        Assert.Equal(4, await gate.RunAsync(new HashTurn("other"), () => (4, Hash(ref hashed))));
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
        Assert.Equal(5, await gate.ImitateAsync(new HashTurn("stranger"), () => (5, false), () => Hash(ref hashed)));
    }

    /// <summary>Stands for a hashing, which the gate times, and which has to take a while for an imitation to wait at all.</summary>
    private static bool Hash(ref int count)
    {
        Interlocked.Increment(ref count);
        Thread.Sleep(2);
        return true;
    }
}
