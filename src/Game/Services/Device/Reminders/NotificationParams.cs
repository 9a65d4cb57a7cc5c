/*
 * Bundles the settings of one notification as values fixed at creation. Sound, vibration and light
 * are on unless an initializer turns them off, SmallIcon starts as Bell, the zero value, and texts
 * start as null.
 */
namespace Qorvel.Quenlo.GameApplication;

public sealed record NotificationParams
{
    public string? CallbackData { get; init; }
    public int Id { get; init; }
    public long Delay { get; init; }
    public string? Title { get; init; }
    public string? Message { get; init; }
    public string? Ticker { get; init; }
    public bool Sound { get; init; } = true;
    public bool Vibrate { get; init; } = true;
    public bool Light { get; init; } = true;
    public NotificationIcon SmallIcon { get; init; }
    public Color SmallIconColor { get; init; }
    public string? ActivityClass { get; init; }
    public string? LargeIcon { get; init; }
}
