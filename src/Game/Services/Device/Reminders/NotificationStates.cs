/*
 * Combinable bits: Any is 1 | 2 = 3, so it covers waiting and shown notifications.
 */
namespace Qorvel.Quenlo.GameApplication;

[Flags]
public enum NotificationStates
{
    Scheduled = 1,
    Displayed = 2,
    Any = Scheduled | Displayed,
}
