using System.Diagnostics;

namespace Qorvel.Server.Limits;

/// <summary>
/// Lets only a few password hashings run at once, and shares them among their sources. Each takes a core for a long while,
/// so unbounded they would starve the thread pool and slow every other request; one that waits here holds no thread. A
/// source has one hashing at a time. Only what it got wrong of late costs it its place: a wrong password, or a request
/// refused for being over a limit. Of the sources that wait, those with no such failure go first, logins before the rest,
/// each in the order in which they came, but those that had a turn a moment ago after the others; then the others, the
/// least in doubt first. A stranger's attempt at an account is in doubt as well while other sources wait for
/// the same account or strangers have lately failed there. So a source that has not failed, and its first request above
/// all, waits behind none of those that keep failing, however many they are, nor behind those that hash back to back.
/// </summary>
/// <param name="clock">Times the imitations, which stand for hashings and so for time that the processor takes.</param>
internal sealed partial class HashGate(int width, TimeProvider clock) : IKeptLimit
{
    private const int KeptDurations = 16;

    /// <summary>How soon a source's failures count half as much against its turn.</summary>
    private static readonly TimeSpan FailureHalfLife = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Within this of its last turn, a source that has not failed waits behind those that have not either: long enough to
    /// tell one that sends a hashing after another from a person who types a password, and so short that whoever keeps to
    /// it leaves room for the others.
    /// </summary>
    private static readonly TimeSpan Hurry = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Source> _sources = [];
    private readonly List<Source> _waiting = [];
    private readonly SourceUsage _failures = new(FailureHalfLife);
    private readonly Dictionary<string, DateTimeOffset> _lastTurns = [];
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
                var contenders = _waiting.Select(waiting => waiting.Jobs.Peek().Turn.Account).OfType<string>()
                    .CountBy(account => account).ToDictionary();
                var source = _waiting.MinBy(waiting => Rank(waiting, now, contenders))!;
                _waiting.Remove(source);
                var job = source.Jobs.Dequeue();
                source.IsBusy = true;
                NoteTurn(source.Key, now);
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
