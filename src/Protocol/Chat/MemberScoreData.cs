/*
 * Carries a member's two scores, kept apart, by player id; an id below 1 is invalid.
 */
namespace Qorvel.Protocol;

public readonly record struct MemberScoreData(long PlayerId, int LevelScore, int LeagueScore)
{
    public bool IsValid => PlayerId > 0;
}
