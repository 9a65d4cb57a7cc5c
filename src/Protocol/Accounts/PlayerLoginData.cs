namespace Qorvel.Protocol;

/// <summary>The body of a login. The password travels in the "Pass" header.</summary>
public readonly record struct PlayerLoginData(
    long PlayerId,
    string Email,
    string DeviceId,
    string DeviceName,
    string ZoneId,
    string MarketId)
{
    /// <summary>Leaves out the device id, which is a guest's only secret.</summary>
    public override string ToString() => $"{nameof(PlayerLoginData)} of player {PlayerId}";
}
