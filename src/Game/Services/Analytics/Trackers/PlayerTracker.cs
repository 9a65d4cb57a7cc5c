/*
 * Reports a changed player tag as the group, with "NoGroup" for null or empty.
 */
namespace Qorvel.Analytic.Tracker;

public sealed class PlayerTracker : BusTracker
{
    protected override void Subscribe() =>
        On<string>(ETypeEvent.OnPlayerTagChanged, tag => Analytics.SetGroupTag(string.IsNullOrEmpty(tag) ? "NoGroup" : tag));
}
