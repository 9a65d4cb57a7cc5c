namespace Qorvel.Protocol;

/// <param name="GroupId">The player's A/B test group, or -1 for none.</param>
public readonly record struct AuthenticationResult(PlayerCookie PlayerCookie, PlayerServerData PlayerServerData, int GroupId)
{
    public bool IsValid => PlayerCookie.IsValid;
}
