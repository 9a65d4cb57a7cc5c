using System.Diagnostics;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// Threads of their own that share with the calling thread a job of many like parts, such as the bands of rows of a blend.
/// A part is only ever taken by a thread already at work, so the caller waits for none that has yet to wake or that queues
/// behind other work, as the thread pool's would: it waits only for the parts under way. Between jobs the helpers sleep, and
/// a caller whose own parts are done sleeps until the last part under way ends, so a frame costs the processor its own work.
/// </summary>
internal static class BandCrew
{
    private const int MostHelpers = 7;

    // A frame's blends follow one another closely: a helper looks out for the next this long before it sleeps.
    private static readonly long WatchTicks = Stopwatch.Frequency / 20_000;

    // About the longest a band takes: a caller waits this long for the last ones under way before it sleeps.
    private static readonly long BandTicks = Stopwatch.Frequency / 10_000;

    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers);
    private static readonly object Wake = new();
    private static readonly Lock Leading = new();
    private static Job? _job;
    private static int _sleepers;

    static BandCrew()
    {
        for (var i = 0; i < Helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Band crew" }.Start();
    }

    /// <summary>How many threads share a job, the caller's among them.</summary>
    public static int Threads => Helpers + 1;

    /// <summary>Calls the action once for each part, from 0 on, and returns when all are done.</summary>
    /// <remarks>A second caller while a job is under way, such as another world's, does its parts alone.</remarks>
    /// <exception cref="AggregateException">A part failed.</exception>
    public static void Run(int parts, Action<int> part)
    {
        if (parts <= 1 || Helpers == 0 || !Leading.TryEnter())
        {
            // Alone, a failed part still leaves the others done and fails the job as the crew would.
            var alone = new Job(parts, part);
            alone.Work();
            alone.WaitUntilDone();
            return;
        }

        try
        {
            var job = new Job(parts, part);
            Volatile.Write(ref _job, job);
            Rouse(parts);
            job.Work();
            job.WaitUntilDone();
        }
        finally
        {
            Volatile.Write(ref _job, null);
            Leading.Exit();
        }
    }

    private static void Help()
    {
        Job? last = null;
        while (true)
        {
            var job = Watch(last) ?? Sleep(last);
            last = job;
            job.Work();
        }
    }

    // Spins, without yielding, for a short while only: a frame's next blend, if any, comes that soon.
    private static Job? Watch(Job? last)
    {
        var since = Stopwatch.GetTimestamp();
        while (Stopwatch.GetTimestamp() - since < WatchTicks)
        {
            if (Volatile.Read(ref _job) is { } job && job != last)
                return job;

            Thread.SpinWait(20);
        }

        return null;
    }

    private static Job Sleep(Job? last)
    {
        lock (Wake)
        {
            // Looked at under the lock that a new job's call takes, so that a job posted meanwhile wakes it.
            Job? job;
            while ((job = Volatile.Read(ref _job)) is null || job == last)
            {
                _sleepers++;
                Monitor.Wait(Wake);
                _sleepers--;
            }

            return job;
        }
    }

    // Wakes as many sleeping helpers as may find a part; one that wakes too late for the job only looks and sleeps again.
    private static void Rouse(int parts)
    {
        lock (Wake)
        {
            for (var i = Math.Min(_sleepers, parts - 1); i > 0; i--)
                Monitor.Pulse(Wake);
        }
    }

    private sealed class Job(int parts, Action<int> part)
    {
        private readonly int _parts = parts;
        private int _taken = -1;
        private int _unfinished = parts;
        private bool _isWaitedFor;
        private Exception? _error;

        public void Work()
        {
            int index;
            while ((index = Interlocked.Increment(ref _taken)) < _parts)
            {
                try
                {
                    part(index);
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref _error, error, null);
                }

                if (Interlocked.Decrement(ref _unfinished) == 0)
                    Ended();
            }
        }

        /// <summary>Spins only as long as a band takes, and then sleeps until the last one under way ends.</summary>
        public void WaitUntilDone()
        {
            var since = Stopwatch.GetTimestamp();
            while (Volatile.Read(ref _unfinished) > 0 && Stopwatch.GetTimestamp() - since < BandTicks)
                Thread.SpinWait(20);

            if (Volatile.Read(ref _unfinished) > 0)
            {
                lock (this)
                {
                    _isWaitedFor = true;
                    while (Volatile.Read(ref _unfinished) > 0)
                        Monitor.Wait(this);
                }
            }

            if (_error is not null)
                throw new AggregateException(_error);
        }

        private void Ended()
        {
            lock (this)
            {
                if (_isWaitedFor)
                    Monitor.PulseAll(this);
            }
        }
    }
}
