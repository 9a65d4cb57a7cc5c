/*
 * Groups levels under a number with their display details; a level is found by list position, and
 * null answers one out of range.
 */
namespace Qorvel.WordGame.Play.Library.Worlds;

public sealed class SubWorld
{
    public int index { get; set; }

    public SubWorldInfo gameinfo { get; init; } = new();

    public List<ClassicGameLevel> gamelevellist { get; init; } = [];

    public int GetLevelCount() => gamelevellist.Count;

    public ClassicGameLevel? GetGameLevel(int levelIndex) => gamelevellist.ElementAtOrDefault(levelIndex);
}
