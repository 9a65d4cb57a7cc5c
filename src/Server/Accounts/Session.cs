using Qorvel.Server.Http;

namespace Qorvel.Server.Accounts;

/// <param name="Device">The fingerprint of the device's id.</param>
internal sealed record Session(long PlayerId, string Device)
{
    /// <summary>Refuses a request whose body speaks for someone else.</summary>
    public void RequirePlayer(long playerId)
    {
        if (playerId != PlayerId)
            throw new Refusal(Status401Unauthorized);
    }

    public void RequireDevice(string deviceId)
    {
        if (Secrets.Fingerprint(deviceId) != Device)
            throw new Refusal(Status401Unauthorized);
    }
}
