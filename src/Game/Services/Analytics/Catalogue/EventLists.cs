/*
 * Lists which parameters belong to the level start and level end events; PCin goes with the start
 * alone.
 */
namespace Qorvel.Analytic;

public static class EventLists
{
    public static IReadOnlyDictionary<EventID, IReadOnlyList<Parameters>> ParametsInEvent { get; } =
        new Dictionary<EventID, IReadOnlyList<Parameters>>
        {
            [EventID.LevelEnd] = [Parameters.PLvl, Parameters.LvlNum],
            [EventID.LevelStart] = [Parameters.PLvl, Parameters.LvlNum, Parameters.PCin],
        };
}
