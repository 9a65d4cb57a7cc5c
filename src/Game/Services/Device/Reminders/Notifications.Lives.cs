/*
 * Schedules the reminders about restored lives around the quiet hours. SetLifeNotifications works
 * out a delay from the missing hearts; the first reminder is moved to a permitted hour, the second
 * is dropped if it would fall in a quiet one. Prepare cancels both, so they must be set after it.
 */
namespace Qorvel.Quenlo.GameApplication;

public sealed partial class Notifications
{
    private const string LifeRestoredKey = "LifeRestoredNotificationsId";
    private const string FullLifeKey = "BecomeFullLifeNotificationsId";
    private const int FullLives = 5;
    private const int SecondsPerLife = 1800;

    private static DateTime LocalNow => World.WallClock.GetLocalNow().DateTime;

    /// <summary>The quiet hours run from 23:00 to 09:59.</summary>
    public static bool IsBadTime(DateTime time) => time.Hour is > 22 or < 10;

    public static DateTime DelayIfNeeded(DateTime time)
    {
        // Whole hours are added, so the minutes stay: 23:40 becomes 10:40.
        while (IsBadTime(time))
            time = time.AddHours(1);

        return time;
    }

    public void SetLifeNotifications()
    {
        var hearts = _playerProfile.HeartCount;
        if (hearts >= FullLives || _heartManager is null)
            return;

        // With 3 hearts and 600 seconds remaining: 600 + 2 * 1800 = 4200 seconds.
        var restored = TimeSpan.FromSeconds(_heartManager.GetRemainHeartTime + (FullLives - hearts) * SecondsPerLife);
        if (restored == TimeSpan.Zero)
            return;

        ScheduleTerm(LifeRestoredKey, PastQuietHours(restored), "LifeRestored", 7);
        var full = restored + TimeSpan.FromSeconds(200);
        if (hearts == 0 && !IsBadTime(LocalNow + full))
            ScheduleTerm(FullLifeKey, full, "BecomeFullLife", 8);
    }

    private static TimeSpan PastQuietHours(TimeSpan delay)
    {
        // Read once, so the same moment is added and taken away: at 21:00 a delay of 3 hours
        // becomes 13.
        var now = LocalNow;
        return DelayIfNeeded(now + delay) - now;
    }
}
