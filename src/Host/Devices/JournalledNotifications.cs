using Qorvel.Engine;
using Qorvel.Host.Files;
using Qorvel.Quenlo.GameApplication;

namespace Qorvel.Host.Devices;

/// <summary>A desktop game cannot remind anyone once it has quit, so reminders are noted and never shown.</summary>
/// <remarks>The preferences are read when first needed: the host makes this before its world has been entered.</remarks>
internal sealed class JournalledNotifications(Journal journal, World world) : INotificationCenter
{
    // The game keeps ids from one run to the next, so none may be given out twice.
    private const string LastIdKey = "LastNotificationId";

    public LocalNotification? OpenedBy => null;

    public Action<LocalNotification>? Received { get; set; }

    public void RegisterChannel(NotificationChannel channel) => journal.Write(new { Call = "RegisterChannel", channel });

    public int Schedule(LocalNotification notification, string channelId)
    {
        var id = Math.Max(world.Preferences.GetInt(LastIdKey, 0, 0, int.MaxValue) + 1, 1);
        world.Preferences.SetInt(LastIdKey, id);
        var (fireTime, title, text, intentData) = notification;
        journal.Write(new { Call = "ScheduleNotification", id, channelId, fireTime, title, text, intentData });
        return id;
    }

    public void Cancel(int id, NotificationStates states) => journal.Write(new { Call = "CancelNotification", id, states });

    public void CancelAll(NotificationStates states) => journal.Write(new { Call = "CancelAllNotifications", states });
}
