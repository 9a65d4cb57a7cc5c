/*
 * Describes a channel, which AndroidNotification registers and then names by Id when scheduling.
 */
namespace Qorvel.Quenlo.GameApplication;

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
