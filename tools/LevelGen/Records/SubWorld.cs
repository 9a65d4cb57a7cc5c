/*
 * Holds a run of levels and its position within its world.
 */
namespace Qorvel.LevelGen.Records;

public sealed record SubWorld
{
    public int Index { get; init; }

    public required SubWorldInfo Gameinfo { get; init; }

    public required List<ClassicGameLevel> Gamelevellist { get; init; }
}
