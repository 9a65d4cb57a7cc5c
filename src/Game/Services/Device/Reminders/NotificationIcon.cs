/*
 * Names the small icons a caller may pass to INotificationTools.Send.
 */
namespace Qorvel.Quenlo.GameApplication;

public enum NotificationIcon
{
    Bell,
    Clock,
    Event,
    Heart,
    Message,
    Star,
}
