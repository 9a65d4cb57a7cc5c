namespace Qorvel.Quenlo.GameApplication;

public interface INotificationTools
{
    string GetPrivateFolder();

    /// <param name="type">Handed back to the game when the notification opens it.</param>
    /// <returns>The device's id for the notification, the only one that cancels it.</returns>
    int Send(TimeSpan delay, string title, string message, Color smallIconColor, int id, string type, NotificationIcon smallIcon);

    void CancelNotification(int id);

    void CancelAllNotification();

    void CancelAllDisplayedNotifications();

    void CancelDisplayedNotification(int id);

    void CancelScheduledNotification(int id);

    void CancelAllScheduledNotifications();
}
