/*
 * Grades a notification channel; AndroidNotification registers its own as High.
 */
namespace Qorvel.Quenlo.GameApplication;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}
