/*
 * Fulfils INotificationTools without a device: sends return fixed numbers, and the cancel methods
 * at most write a log line.
 */
namespace Qorvel.Quenlo.GameApplication;

/// <summary>Schedules nothing, for a run with no device behind it.</summary>
public sealed class WindowsNotification : INotificationTools
{
    public string GetPrivateFolder() => World.Current.Folder.Path;

    /// <summary>
    /// Being above 0, the 1 is stored by Notifications like a device's id, and cancelling it later
    /// ends in an empty method.
    /// </summary>
    public int Send(
        TimeSpan delay, string title, string message, Color smallIconColor, int id, string type, NotificationIcon smallIcon) => 1;

    /// <summary>
    /// Not in INotificationTools, so code that holds the interface reaches the overload above.
    /// </summary>
    public int Send(TimeSpan delay, string title, string message, Color smallIconColor, NotificationIcon smallIcon)
    {
        Log.Info($"Editor: Create local notification with title: {title} with delay of {delay.Seconds} secs.");
        return 0;
    }

    public void CancelNotification(int id) { }

    public void CancelAllNotification() { }

    public void CancelAllDisplayedNotifications() { }

    public void CancelDisplayedNotification(int id) { }

    public void CancelScheduledNotification(int id) { }

    public void CancelAllScheduledNotifications() => Log.Info("Editor: Cancel all notifications.");
}
