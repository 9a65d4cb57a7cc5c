/*
 * Carries a level's name, count and world name as text.
 */
namespace Qorvel.WordGame.Play.Library.Records;

public sealed record EditorGameInfo(string levelName, string levelCount, string worldName);
