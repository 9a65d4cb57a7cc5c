/*
 * Numbers the kinds of tournament; TournamentStateItem sends the number, so renumbering a member
 * would change the wire form.
 */
namespace Qorvel.Protocol;

public enum ETournamentType
{
    /// <summary>
    /// Also what a TournamentStateItem holds when its type key is missing.
    /// </summary>
    Star = 0,
    Team = 1,
    Chest = 2,
}
