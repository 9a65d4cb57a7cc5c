using System.Diagnostics;

namespace Qorvel.Server.Limits;

/// <summary>
/// Lets only a few password hashings run at once, and shares them among their sources. Each takes a core for a long while,
/// so unbounded they would starve the thread pool and slow every other request; one that waits here holds no thread. A
/// source has one hashing at a time. What goes first is what a stranger cannot make cheaply: a settled account on one of its
/// own devices, then on one of its own networks, then from a source that got nothing wrong. The others follow by what they
/// cost: every hashing, right or wrong, counts against its source and its account, and a wrong password puts a source behind
/// all that have none. So a source that has spent nothing waits behind none of those that keep hashing, however many they
/// are, and an owner at home behind nobody but other settled owners.
/// </summary>
/// <param name="clock">Times the imitations, which stand for hashings and so for time that the processor takes.</param>
/// <param name="ceiling">The sources and accounts whose counts are held at most, as <see cref="KeyCeiling"/> prunes them.</param>
internal sealed partial class HashGate(int width, TimeProvider clock, int ceiling = KeyCeiling.Default) : IKeptLimit
{
    private const int KeptDurations = 16;

    /// <summary>How soon a source's failures and hashings count half as much against its turn.</summary>
    private static readonly TimeSpan HalfLife = TimeSpan.FromMinutes(10);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Source> _sources = [];
    private readonly List<Source> _waiting = [];
    // The two are kept as one table, which the ceiling bounds.
    private readonly SourceUsage _failures = new(HalfLife, Math.Max(1, ceiling / 2));
    private readonly SourceUsage _spent = new(HalfLife, Math.Max(1, ceiling / 2));
    private readonly TimeSpan[] _durations = new TimeSpan[KeptDurations];
    private int _measured;
    private int _nextDuration;
    private int _free = width;
    private long _arrivals;

    /// <param name="hashing">Runs in a slot; tells whether it did hash, or found at its turn that it need not.</param>
    public Task<T> RunAsync<T>(HashTurn turn, Func<(T Answer, bool Hashed)> hashing) =>
        Enqueue<T>(turn, isImitation: false, _ => Task.Run(() => Measure(hashing)));

    /// <summary>
    /// Takes a turn as a hashing would, but without a slot: at its turn <paramref name="decide"/> runs, and when it would
    /// hash, the answer comes only after as long as one of the last hashings took, which keeps its source's next one
    /// waiting. Until a hashing has been timed, <paramref name="hashing"/> runs in a slot in its place.
    /// </summary>
    public Task<T> ImitateAsync<T>(HashTurn turn, Func<(T Answer, bool Hashes)> decide, Action hashing) =>
        Enqueue<T>(turn, isImitation: true, async hasSlot =>
        {
            if (hasSlot)
            {
                return await Task.Run(() => Measure(() =>
                {
                    var (answer, hashes) = decide();
                    if (hashes)
                        hashing();
                    return (answer, hashes);
                }));
            }

            var (answer, hashes) = decide();
            if (hashes)
                await Task.Delay(DrawDuration(), clock);
            return answer;
        });

    private Task<T> Enqueue<T>(HashTurn turn, bool isImitation, Func<bool, Task<T>> run)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var key = turn.Source;
        var job = new Job(turn, isImitation, async hasSlot =>
        {
            try
            {
                answer.SetResult(await run(hasSlot));
            }
            catch (Exception error)
            {
                answer.SetException(error);
            }
        });

        lock (_lock)
        {
            if (!_sources.TryGetValue(key, out var source))
                _sources[key] = source = new Source(key);
            source.Jobs.Enqueue(job);
            if (!source.IsBusy && source.Jobs.Count == 1)
                Wait(source);
        }

        StartDue();
        return answer.Task;
    }

    /// <summary>Starts jobs while there are free slots, each source's in turn.</summary>
    private void StartDue()
    {
        List<(Source, Job, bool)> started = [];
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            while (_free > 0 && _waiting.Count > 0)
            {
                var contenders = _waiting.Select(waiting => waiting.Jobs.Peek().Turn)
                    .Where(turn => turn.IsStranger).Select(turn => turn.Account).OfType<string>()
                    .CountBy(account => account).ToDictionary();
                var source = _waiting.MinBy(waiting => Rank(waiting, now, contenders))!;
                _waiting.Remove(source);
                var job = source.Jobs.Dequeue();
                source.IsBusy = true;
                Spend(job.Turn, now);
                var hasSlot = !job.IsImitation || _measured == 0;
                _free -= hasSlot ? 1 : 0;
                started.Add((source, job, hasSlot));
            }
        }

        foreach (var (source, job, hasSlot) in started)
            _ = RunAsync(source, job, hasSlot);
    }

    private async Task RunAsync(Source source, Job job, bool hasSlot)
    {
        await job.Run(hasSlot);
        lock (_lock)
        {
            _free += hasSlot ? 1 : 0;
            source.IsBusy = false;
            if (source.Jobs.Count > 0)
                Wait(source);
            else
                _sources.Remove(source.Key);
        }

        StartDue();
    }

    private void Wait(Source source)
    {
        source.WaitingSince = ++_arrivals;
        _waiting.Add(source);
    }

    private T Measure<T>(Func<(T Answer, bool Hashed)> hashing)
    {
        var start = Stopwatch.GetTimestamp();
        var (answer, hashed) = hashing();
        if (hashed)
        {
            lock (_lock)
            {
                _durations[_nextDuration] = Stopwatch.GetElapsedTime(start);
                (_nextDuration, _measured) = ((_nextDuration + 1) % KeptDurations, Math.Min(_measured + 1, KeptDurations));
            }
        }

        return answer;
    }

    private TimeSpan DrawDuration()
    {
        lock (_lock)
            return _durations[Random.Shared.Next(_measured)];
    }
}
