/*
 * Groups sub-worlds under a number, finds them by list position with null outside the list, and
 * sums their levels on request.
 */
namespace Qorvel.WordGame.Play.Library.Worlds;

public sealed class World
{
    public int index { get; set; }

    public List<SubWorld> subworldlist { get; init; } = [];

    public SubWorld? GetSubWorldByIndex(int position) => subworldlist.ElementAtOrDefault(position);

    public int GetSubWordCount() => subworldlist.Count;

    public int GetLevelCount() => subworldlist.Sum(subWorld => subWorld.GetLevelCount());
}
