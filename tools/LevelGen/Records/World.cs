/*
 * Groups consecutive sub-worlds, at most five when ClassicWordLib.Of deals them.
 */
namespace Qorvel.LevelGen.Records;

public sealed record World
{
    public int Index { get; init; }

    public required List<SubWorld> Subworldlist { get; init; }
}
