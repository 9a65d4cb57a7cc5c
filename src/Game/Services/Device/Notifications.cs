/*
 * Accepts a profile and a heart manager but holds no state and schedules nothing.
 */
namespace Qorvel.Quenlo.GameApplication;

public sealed class Notifications
{
    public Notifications(IPlayerProfile playerProfile, IHeartManager? heartManager) { }

    public void ClearNotifications() { }
}
