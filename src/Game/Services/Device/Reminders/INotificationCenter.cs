namespace Qorvel.Quenlo.GameApplication;

/// <summary>The device's notification service. Provided by the host.</summary>
public interface INotificationCenter
{
    /// <summary>The notification that opened the game, if one did.</summary>
    LocalNotification? OpenedBy { get; }

    /// <summary>Told of a notification that falls due while the game runs.</summary>
    Action<LocalNotification>? Received { get; set; }

    void RegisterChannel(NotificationChannel channel);

    /// <returns>An id above 0.</returns>
    int Schedule(LocalNotification notification, string channelId);

    void Cancel(int id, NotificationStates states);

    void CancelAll(NotificationStates states);
}
