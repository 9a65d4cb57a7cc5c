/*
 * Carries a player's account details together with the outcome of the request that produced them,
 * as a record whose hand-written text form replaces the generated one.
 */
namespace Qorvel.Online;

public sealed record CPlayer(bool HasError, EAuthenticationErrors Errors)
{
    /// <summary>
    /// Text members start empty, not null, so a player built from an error alone can be read like
    /// any other.
    /// </summary>
    public string Id { get; init; } = "";

    public string UserName { get; init; } = "";

    public string Password { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public string Email { get; init; } = "";

    public bool IsNew { get; init; }

    public EPlayerType PlayerType { get; init; }

    /// <summary>Leaves the password out.</summary>
    public override string ToString() =>
        $"Error code = {Errors}, Id = {Id}, UserName = {UserName}, DisplayName = {DisplayName}, Email = {Email}, "
        + $"PlayerType = {PlayerType}";
}
