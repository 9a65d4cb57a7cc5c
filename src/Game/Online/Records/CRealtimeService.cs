namespace Qorvel.Online;

/// <summary>The shape of a channel that lives in the scene. The game's own is <see cref="IRealTimeService"/>.</summary>
public sealed class CRealtimeService : Component
{
    public bool IsStarted { get; set; }

    public bool IsStarting { get; set; }

    /// <exception cref="NotImplementedException">Always.</exception>
    public void Stop() => throw new NotImplementedException("This component has no connection to stop.");
}
