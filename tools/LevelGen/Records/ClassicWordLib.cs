namespace Qorvel.LevelGen.Records;

/// <summary>The world library: levels grouped into the worlds and sub-worlds of the map.</summary>
public sealed record ClassicWordLib
{
    public const int LevelCount = FirstSubWorldLevels + (Worlds * SubWorldsPerWorld - 1) * SubWorldLevels;

    private const int Worlds = 6;
    private const int SubWorldsPerWorld = 5;
    private const int FirstSubWorldLevels = 12;
    private const int SubWorldLevels = 18;

    public int WordVersion { get; init; }

    public int WorldCount => Worldlist.Count;

    public required List<World> Worldlist { get; init; }

    /// <summary>Deals out the first <see cref="LevelCount"/> levels and renumbers them within their sub-worlds.</summary>
    /// <param name="look">The name and path colour of a sub-world, by its position along the whole map.</param>
    public static ClassicWordLib Of(IEnumerable<ClassicGameLevel> levels, Func<int, (string Name, string Color)> look)
    {
        var dealt = levels.Take(LevelCount).ToArray();
        var subWorlds = dealt[FirstSubWorldLevels..].Chunk(SubWorldLevels).Prepend(dealt[..FirstSubWorldLevels])
            .Select((group, position) => new SubWorld
            {
                Index = position % SubWorldsPerWorld,
                Gameinfo = new SubWorldInfo(look(position).Name, look(position).Color, MapNum: position == 0 ? "0" : "2"),
                Gamelevellist = [.. group.Select((level, index) => level with { Index = index })],
            });

        return new ClassicWordLib
        {
            Worldlist =
            [
                .. subWorlds.Chunk(SubWorldsPerWorld)
                    .Select((group, index) => new World { Index = index, Subworldlist = [.. group] }),
            ],
        };
    }

    public IEnumerable<SubWorld> SubWorlds() =>
        Worldlist.WithoutHoles("World").SelectMany(world => world.Subworldlist.WithoutHoles("Sub-world"));

    public List<ClassicGameLevel> Levels() =>
        SubWorlds().SelectMany(subWorld => subWorld.Gamelevellist).ToList().WithoutHoles("Level");
}
