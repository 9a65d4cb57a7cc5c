/*
 * Imitates a video service that is always preparing its next video. Initialize and the end of each
 * video queue availability on the main thread, and ShowVideo withdraws it before opening the
 * sheet. A finished video raises Rewarded, a skipped one Closed, never both.
 */
using Ad;
using Qorvel.Engine;

namespace Qorvel.Host.Adverts;

/// <summary>Has the placeholder video ready whenever it is not showing it.</summary>
internal sealed class TestIronSource : IIronSourceSdk
{
    public event Action<bool>? AvailabilityChanged;

    public event Action<int>? Rewarded;

    public event Action? Closed;

    public event Action? ShowFailed;

    public bool IsVideoAvailable { get; private set; }

    public void Initialize(string key) => LoadNext();

    public void ShowVideo()
    {
        if (!IsVideoAvailable)
        {
            // Posted, so the caller gets its failure after ShowVideo has returned.
            World.Current.MainThread.Post(() => ShowFailed?.Invoke());
            return;
        }

        SetAvailable(false);
        new PlaceholderVideo(OnEnded).Open();
    }

    public void NotifyPause(bool isPaused) { }

    private void OnEnded(bool isFinished)
    {
        LoadNext();
        if (isFinished)
            Rewarded?.Invoke(1);
        else
            Closed?.Invoke();
    }

    private void LoadNext() => World.Current.MainThread.Post(() => SetAvailable(true));

    private void SetAvailable(bool isAvailable)
    {
        IsVideoAvailable = isAvailable;
        AvailabilityChanged?.Invoke(isAvailable);
    }
}
