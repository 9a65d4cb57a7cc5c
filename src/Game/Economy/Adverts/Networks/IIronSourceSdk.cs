namespace Ad;

/// <summary>Provided by the host, which raises the events on the main thread.</summary>
public interface IIronSourceSdk
{
    event Action<bool> AvailabilityChanged;

    /// <summary>With the amount that the network grants.</summary>
    event Action<int> Rewarded;

    event Action Closed;

    event Action ShowFailed;

    bool IsVideoAvailable { get; }

    void Initialize(string key);

    void ShowVideo();

    void NotifyPause(bool isPaused);
}
