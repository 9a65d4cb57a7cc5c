namespace Qorvel.Protocol;

/// <param name="GroupId">The player's A/B test group, or -1 for none.</param>
public readonly record struct AuthenticationResult(PlayerCookie PlayerCookie, PlayerServerData PlayerServerData, int GroupId)
    : IWireChecked
{
    public bool IsValid => PlayerCookie.IsValid;

    /// <summary>A sound answer signs a player in, with a token to go back in an address, and holds that player's copy.</summary>
    public string? Flaw =>
        !PlayerCookie.IsValid ? "names no player"
        : PlayerCookie.SessionToken.Length == 0 || PlayerCookie.SessionToken.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter))
            ? "holds no usable session token"
        : PlayerServerData.PlayerId != PlayerCookie.PlayerId ? "holds no copy of the progress of the player it names"
        : PlayerServerData.Flaw;
}
