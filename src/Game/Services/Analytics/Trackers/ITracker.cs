/*
 * Lets TrackerManager start and stop trackers of any kind alike.
 */
namespace Qorvel.Analytic.Tracker;

public interface ITracker
{
    bool IsTracking { get; }

    void StartTracking();

    void StopTracking();
}
