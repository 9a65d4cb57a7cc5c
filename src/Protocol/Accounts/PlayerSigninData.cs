namespace Qorvel.Protocol;

/// <summary>The body of a registration.</summary>
public readonly record struct PlayerSigninData(
    long PlayerId,
    string Password,
    string PhoneNumber,
    string Email,
    string DeviceName,
    string MarketId,
    string[]? Constacts)
{
    /// <summary>Leaves the password out, so that logging the record is harmless.</summary>
    public override string ToString() => $"{nameof(PlayerSigninData)} of player {PlayerId}";
}
