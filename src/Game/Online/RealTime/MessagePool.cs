using System.Threading.Channels;

namespace Qorvel.Online;

/// <summary>One connection's messages in one direction. Any thread may call.</summary>
/// <param name="capacity">How many may wait; without one, any number.</param>
internal sealed class MessagePool(int? capacity = null)
{
    private readonly Channel<byte[]> _messages =
        capacity is { } limit ? Channel.CreateBounded<byte[]>(limit) : Channel.CreateUnbounded<byte[]>();

    private long _total;

    /// <summary>How many were ever added.</summary>
    public long Total => Interlocked.Read(ref _total);

    /// <summary>Waits while the pool is full.</summary>
    public async ValueTask Add(byte[] message, CancellationToken cancellation = default)
    {
        await _messages.Writer.WriteAsync(message, cancellation).ConfigureAwait(false);
        Interlocked.Increment(ref _total);
    }

    /// <returns>Null when the pool is complete and empty.</returns>
    public async Task<byte[]?> Take(CancellationToken cancellation = default) =>
        await _messages.Reader.WaitToReadAsync(cancellation) && _messages.Reader.TryRead(out var message) ? message : null;

    public void Complete() => _messages.Writer.TryComplete();
}
