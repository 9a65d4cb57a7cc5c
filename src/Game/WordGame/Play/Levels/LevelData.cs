namespace Qorvel.WordGame.Play.Levels;

public sealed class LevelData;
