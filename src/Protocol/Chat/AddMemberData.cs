/*
 * Carries a member's id, name and two scores; an id below 1 is invalid.
 */
namespace Qorvel.Protocol;

public readonly record struct AddMemberData(long PlayerId, string Name, int LevelScore, int LeagueScore)
{
    public bool IsValid => PlayerId > 0;
}
