namespace Qorvel.Profile;

/// <summary>
/// Times the hearts' refill. The game registers none, since its levels cost no hearts; users must cope with that.
/// </summary>
public interface IHeartManager
{
    /// <summary>The seconds that have passed of the current refill cycle.</summary>
    int GetRemainHeartTime { get; }
    int MaxHeartCount { get; }

    void OnHeartConsumed(int count);

    /// <summary>Starts a period of unlimited hearts, or extends the running one.</summary>
    void StartUnlimitedHeart(int hourCount, int minuteCount);
    void StopUnlimitedHeart();
}
