/*
 * Schedules and cancels the game's reminders through the host's INotificationCenter. The
 * constructor registers the one channel, then handles the notification that opened the game, if
 * there was one. Sends compute a fire time from the delay and return the center's id, which the
 * single cancel methods expect.
 */
namespace Qorvel.Quenlo.GameApplication;

public sealed class AndroidNotification : INotificationTools
{
    private static readonly NotificationChannel DEFAULT_CHANNEL =
        new("default", "Default Channel", "Generic notifications", NotificationImportance.High);

    private readonly INotificationCenter _center = World.Current.Require<INotificationCenter>();

    /// <param name="onOpenByNotification">Gets the data of the notification that opened the game.</param>
    public AndroidNotification(Action<string>? onOpenByNotification)
    {
        // Comes before any send, since Schedule names this channel by its Id.
        _center.RegisterChannel(DEFAULT_CHANNEL);
        _center.Received += OnNotificationReceivedWhenAppOpen;
        // A start without a notification ends here and leaves displayed ones in place.
        if (_center.OpenedBy is not { } opener)
            return;

        onOpenByNotification?.Invoke(opener.IntentData);
        CancelAllDisplayedNotifications();
    }

    public string GetPrivateFolder() => "";

    /// <summary>
    /// The id argument is not passed on: the number to cancel by is the one returned. The type
    /// travels as the intent data.
    /// </summary>
    public int Send(
        TimeSpan delay, string title, string message, Color smallIconColor, int id, string type, NotificationIcon smallIcon) =>
        SendWrapper(delay, title, message, smallIconColor, type, "smallicon", "largeicon");

    public int SendWrapper(
        TimeSpan delay, string title, string message, Color smallIconColor, string data, string smallIcon, string largeIcon) =>
        Schedule(new(After(delay), title, message, data)
        {
            Color = smallIconColor,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
        });

    public int SendWrapper(TimeSpan delay, string title, bool useSound, bool useVibration, string message, string data) =>
        Schedule(new(After(delay), title, message, data));

    public void CancelNotification(int id) => _center.Cancel(id, NotificationStates.Any);

    public void CancelAllNotification() => _center.CancelAll(NotificationStates.Any);

    public void CancelAllDisplayedNotifications() => _center.CancelAll(NotificationStates.Displayed);

    public void CancelDisplayedNotification(int id) => _center.Cancel(id, NotificationStates.Displayed);

    public void CancelScheduledNotification(int id) => _center.Cancel(id, NotificationStates.Scheduled);

    public void CancelAllScheduledNotifications() => _center.CancelAll(NotificationStates.Scheduled);

    /// <summary>
    /// A delay of 2 hours at 14:00 local time gives 16:00; a zero delay gives the present moment.
    /// </summary>
    private static DateTimeOffset After(TimeSpan delay) => World.Current.WallClock.GetLocalNow() + delay;

    private int Schedule(LocalNotification notification) => _center.Schedule(notification, DEFAULT_CHANNEL.Id);

    /// <summary>
    /// The player is already in the game, so displayed notifications go while scheduled ones stay.
    /// </summary>
    private void OnNotificationReceivedWhenAppOpen(LocalNotification notification) => CancelAllDisplayedNotifications();
}
