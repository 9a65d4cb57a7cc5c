using Qorvel.WordGame.Play.Library.Worlds;
using World = Qorvel.WordGame.Play.Library.Worlds.World;

namespace Qorvel.WordGame.Play.Library;

/// <summary>The levels grouped into worlds and sub-worlds, as the word game's own map shows them.</summary>
public sealed class ClassicWordLib : WordLib
{
    public int worldCount { get; init; }

    public List<World> worldlist { get; init; } = [];

    public int GetWorldCount() => worldlist.Count;

    /// <summary>By position in the list.</summary>
    public World? GetWorldByIndex(int index) => worldlist.ElementAtOrDefault(index);

    /// <summary>The world is found by its number, the sub-world by its position.</summary>
    public SubWorld? GetSubWorldByIndex(int worldIndex, int subWorldIndex) =>
        worldlist.Find(world => world.index == worldIndex)?.GetSubWorldByIndex(subWorldIndex);

    public int GetSubWorldCount() => worldlist.Sum(world => world.GetSubWordCount());

    public int GetGameLevelCount(int worldIndex, int subWorldIndex) =>
        GetSubWorldByIndex(worldIndex, subWorldIndex)?.GetLevelCount() ?? 0;

    public ClassicGameLevel? GetGameLevel(int worldIndex, int subWorldIndex, int levelIndex) =>
        GetSubWorldByIndex(worldIndex, subWorldIndex)?.GetGameLevel(levelIndex);
}
