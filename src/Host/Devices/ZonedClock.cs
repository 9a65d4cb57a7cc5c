namespace Qorvel.Host.Devices;

/// <summary>The system's time, in the zone that the player chose.</summary>
internal sealed class ZonedClock(TimeZoneInfo zone) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => zone;
}
