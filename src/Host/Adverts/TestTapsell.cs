/*
 * Answers each ad request on the main thread with an ad for the same zone, and shows it as a video
 * whose outcome goes to the reward listener.
 */
using Ad;
using Qorvel.Engine;

namespace Qorvel.Host.Adverts;

/// <summary>Meets every request with the placeholder video.</summary>
internal sealed class TestTapsell : ITapsellSdk
{
    private Action<string, bool>? _onResult;

    public void Initialize(string key) { }

    public void SetRewardListener(Action<string, bool> listener) => _onResult = listener;

    public void RequestAd(string zoneId, bool isCached, AdRequestCallbacks callbacks) =>
        World.Current.MainThread.Post(() => callbacks.OnAvailable(new PreparedAd(zoneId)));

    /// <summary>
    /// The listener is looked up when the video ends, so the one set last gets the result; with
    /// none set it is dropped.
    /// </summary>
    public void ShowAd(PreparedAd ad, AdShowOptions options) =>
        new PlaceholderVideo(isFinished => _onResult?.Invoke(ad.ZoneId, isFinished)) { IgnoresBackKey = options.IgnoresBackKey }
            .Open();
}
