/*
 * Lists the tournaments' states beside a crown id, readable by index up to Count.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public readonly record struct TournamentStateData(
    [property: JsonPropertyName("crownId")] long CrownRushId,
    TournamentStateItem[]? StateItems)
{
    public int Count => StateItems?.Length ?? 0;

    /// <summary>
    /// A null list acts as an empty one, so any index then throws IndexOutOfRangeException; stay
    /// below Count.
    /// </summary>
    public TournamentStateItem this[int index] => (StateItems ?? [])[index];
}
