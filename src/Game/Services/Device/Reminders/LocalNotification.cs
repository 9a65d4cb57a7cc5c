/*
 * Carries one reminder to the notification center: when it fires, what it shows and the data it
 * hands back.
 */
namespace Qorvel.Quenlo.GameApplication;

public sealed record LocalNotification(DateTimeOffset FireTime, string Title, string Text, string IntentData)
{
    public Color? Color { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
