namespace Qorvel.Online;

/// <summary>Moves whole messages over one websocket at a time. None of its tasks fails.</summary>
public interface ISocketHandler
{
    bool IsOpen { get; }

    /// <summary>Neither connecting, open nor half closed.</summary>
    bool IsClose { get; }

    bool IsConnecting { get; }

    /// <returns>What went wrong, if anything.</returns>
    Task<Exception?> ConnectAsync(Uri uri, CancellationToken cancellationToken);

    /// <summary>Runs the connection until the server ends it or the source is cancelled. The source ends up cancelled.</summary>
    /// <returns>What broke the connection, and the reason that the server gave for closing it.</returns>
    Task<(Exception? Error, string? Reason)> ProcessSocket(CancellationTokenSource tokenSource);

    /// <summary>Queues a message for this connection or, while there is none, for the next. Returns at once.</summary>
    void AttachMessage(byte[] data);

    /// <summary>
    /// Waits for the next message of the run that <paramref name="cancellationToken"/> drives. Once the run was called
    /// off, yields null at once; after the server ended it, yields what it sent before and then null.
    /// </summary>
    /// <returns>Null also when woken with nothing to give, which the caller skips while the run goes on.</returns>
    Task<byte[]?> WaitForMessage(CancellationTokenSource cancellationToken);

    /// <summary>Drops what waits to be sent and says goodbye, without waiting for the answer.</summary>
    Task CloseConnection();

    void ForceAbort();
}
