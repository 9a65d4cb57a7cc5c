namespace Qorvel.Online;

/// <summary>The channel to the player's team. It never reconnects by itself. For the main thread.</summary>
public interface IRealTimeService
{
    bool IsStarted { get; }

    bool IsStarting { get; }

    /// <summary>Messages are handled one at a time, in the order of their arrival.</summary>
    void RegisterMethod(string methodName, Func<string, Task> handler);

    /// <summary>Does nothing while a session is connecting, running or ending.</summary>
    void StartService(long playerId, string sessionToken, string version, CancellationToken cancellationToken);

    /// <summary>
    /// Drops what waits to be sent and what has not been handled yet. Completes when the session has ended and the message
    /// in hand has been handled; within a handler, once the session has said goodbye and will hand on nothing more.
    /// </summary>
    Task StopService();

    /// <inheritdoc cref="SendMessage(string, string)"/>
    Task<bool> SendMessage(string methodName);

    /// <summary>Without a session the message waits for the next one.</summary>
    /// <returns>Whether it was queued.</returns>
    Task<bool> SendMessage(string methodName, string messageString);

    /// <inheritdoc cref="SendMessage(string, string)"/>
    Task<bool> SendMessage<T>(string methodName, T messageContent) where T : struct;
}
