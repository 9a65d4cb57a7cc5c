namespace Ad;

/// <summary>Provided by the host, which answers on the main thread.</summary>
public interface ITapsellSdk
{
    void Initialize(string key);

    /// <param name="listener">Gets the zone's id, and whether the video was watched to its end.</param>
    void SetRewardListener(Action<string, bool> listener);

    void RequestAd(string zoneId, bool isCached, AdRequestCallbacks callbacks);

    void ShowAd(PreparedAd ad, AdShowOptions options);
}
