/*
 * Describes a team, or the failure to get or change one, in a single value: the primary
 * constructor fills the team's members, the second one only the error members.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public readonly record struct StTeamInfo(
    string? TeamId,
    string? Description = null,
    ushort BadgeIndex = 0,
    ETeamType TeamType = default,
    ushort RequiredLevel = 0,
    List<StTeamMember>? Members = null,
    string? OwnerId = null)
{
    /// <summary>
    /// Team members keep their defaults here, so TeamType reads as Close, whose value is 0, and not
    /// as None.
    /// </summary>
    public StTeamInfo(bool hasError, string? errors, bool hasTeamNameError)
        : this(TeamId: null) => (HasError, Errors, HasTeamNameError) = (hasError, errors, hasTeamNameError);

    /// <summary>
    /// Without an init accessor, the three error members cannot be changed by a with expression.
    /// </summary>
    public bool HasError { get; }

    public string? Errors { get; }

    public bool HasTeamNameError { get; }

    /// <summary>The record carries no name, so the id stands in for it.</summary>
    public override string ToString() =>
        $"Has error = {HasError}, Errors = {Errors}, Team id = {TeamId}, Team name = {TeamId}, Description = {Description}, "
        + $"Badge index = {BadgeIndex}, Team type = {TeamType}, Required level = {RequiredLevel}";
}
