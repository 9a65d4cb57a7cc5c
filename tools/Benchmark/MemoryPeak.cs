namespace Qorvel.Benchmark;

/// <summary>The highest resident memory of this process, read every second from its start until it is disposed.</summary>
internal sealed class MemoryPeak : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(1);

    private readonly Timer _timer;
    private long _peakBytes;

    public MemoryPeak() => _timer = new Timer(_ => Sample(), null, TimeSpan.Zero, Every);

    public double Megabytes
    {
        get
        {
            Sample();
            return Interlocked.Read(ref _peakBytes) / (1024.0 * 1024);
        }
    }

    public void Dispose() => _timer.Dispose();

    private void Sample()
    {
        var bytes = Environment.WorkingSet;
        long peak;
        while (bytes > (peak = Interlocked.Read(ref _peakBytes)) && Interlocked.CompareExchange(ref _peakBytes, bytes, peak) != peak)
        {
        }
    }
}
