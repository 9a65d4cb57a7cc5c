using System.Diagnostics;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// Threads of their own that share with the calling thread a job of many like parts, such as the bands of rows of a blend.
/// A part is only ever taken by a thread already at work, so the caller waits for none that has yet to wake or that queues
/// behind other work, as the thread pool's would: it waits only for the parts under way.
/// </summary>
internal static class BandCrew
{
    private const int MostHelpers = 7;

    // A frame's blends follow one another closely: a helper looks out for the next this long before it sleeps.
    private static readonly long WatchTicks = Stopwatch.Frequency / 20_000;

    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers);
    private static readonly SemaphoreSlim Wake = new(0);
    private static readonly Lock Leading = new();

    // A frame that will share much rouses the crew before its work is ready, so that none has to wake for it.
    private static readonly long RousedTicks = Stopwatch.Frequency / 250;
    private static Job? _job;
    private static int _sleepers;
    private static long _rousedUntil;

    static BandCrew()
    {
        for (var i = 0; i < Helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Band crew" }.Start();
    }

    /// <summary>How many threads share a job, the caller's among them.</summary>
    public static int Threads => Helpers + 1;

    /// <summary>
    /// Wakes the sleeping threads and keeps them looking out for work until <see cref="Settle"/>, or a few milliseconds at
    /// most, for work to share that is on its way.
    /// </summary>
    public static void Rouse()
    {
        if (Helpers == 0)
            return;

        Volatile.Write(ref _rousedUntil, Stopwatch.GetTimestamp() + RousedTicks);
        var wanted = Volatile.Read(ref _sleepers) - Wake.CurrentCount;
        if (wanted > 0)
            Wake.Release(wanted);
    }

    /// <summary>Lets the threads sleep again once no work follows.</summary>
    public static void Settle() => Volatile.Write(ref _rousedUntil, 0);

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
            Interlocked.Exchange(ref _job, job);
            var wanted = Math.Min(Volatile.Read(ref _sleepers), parts - 1) - Wake.CurrentCount;
            if (wanted > 0)
                Wake.Release(wanted);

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
        var watchedSince = Stopwatch.GetTimestamp();
        var spinner = default(SpinWait);
        while (true)
        {
            if (Volatile.Read(ref _job) is { } job && job != last)
            {
                last = job;
                job.Work();
                watchedSince = Stopwatch.GetTimestamp();
                spinner.Reset();
            }
            else if (Stopwatch.GetTimestamp() is var now
                && (now - watchedSince < WatchTicks || now < Volatile.Read(ref _rousedUntil)))
            {
                spinner.SpinOnce(sleep1Threshold: -1);
            }
            else
            {
                // Counted as asleep before the last look, so that a job posted meanwhile is either seen or wakes it.
                Interlocked.Increment(ref _sleepers);
                if (Volatile.Read(ref _job) is not { } posted || posted == last)
                    Wake.Wait();

                Interlocked.Decrement(ref _sleepers);
                watchedSince = Stopwatch.GetTimestamp();
            }
        }
    }

    private sealed class Job(int parts, Action<int> part)
    {
        private readonly int _parts = parts;
        private int _taken = -1;
        private int _unfinished = parts;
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

                Interlocked.Decrement(ref _unfinished);
            }
        }

        public void WaitUntilDone()
        {
            var spinner = default(SpinWait);
            while (Volatile.Read(ref _unfinished) > 0)
                spinner.SpinOnce(sleep1Threshold: -1);

            if (_error is not null)
                throw new AggregateException(_error);
        }
    }
}
