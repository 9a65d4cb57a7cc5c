/*
 * Numbers the stages of a tournament; WireJson sets no enum converter, so JSON would carry the
 * number, not the name.
 */
namespace Qorvel.Protocol;

public enum ETournamentState
{
    None = 0,
    Pending = 1,
    Running = 2,
    Done = 3,
}
