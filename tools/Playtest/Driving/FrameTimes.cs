namespace Qorvel.Playtest.Driving;

/// <summary>
/// Durations of frames, counted to the microsecond in fixed buckets, so that a run of any length keeps the same small
/// memory and does not weigh on the resident memory that it reports.
/// </summary>
public sealed class FrameTimes
{
    private const int Buckets = 50_000;

    private readonly int[] _counts = new int[Buckets];
    private readonly List<double> _longer = [];

    public int Count { get; private set; }

    /// <summary>All the durations added up, in milliseconds.</summary>
    public double Total { get; private set; }

    /// <summary>The longest duration, in milliseconds; 0 without any.</summary>
    public double Longest { get; private set; }

    /// <summary>A duration of 50 ms or more is kept as it is.</summary>
    public void Add(double milliseconds)
    {
        var bucket = (long)Math.Round(milliseconds * 1000);
        if (bucket < Buckets)
            _counts[Math.Max(0, bucket)]++;
        else
            _longer.Add(milliseconds);

        Count++;
        Total += milliseconds;
        Longest = Math.Max(Longest, milliseconds);
    }

    /// <summary>The duration that this share of the frames does not exceed, in milliseconds to three places.</summary>
    public double Percentile(int percent)
    {
        if (Count == 0)
            return 0;

        var rank = (long)Count * percent / 100;
        for (var bucket = 0; bucket < Buckets; bucket++)
        {
            rank -= _counts[bucket];
            if (rank < 0)
                return bucket / 1000.0;
        }

        _longer.Sort();
        return Math.Round(_longer[(int)rank], 3);
    }

    public void Clear()
    {
        Array.Clear(_counts);
        _longer.Clear();
        Count = 0;
        Total = 0;
        Longest = 0;
    }
}
