namespace Qorvel.WordGame.Play.Library;

public sealed class ClassicWordLib
{
    public ClassicGameLevel? GetGameLevel(int worldIndex, int subWorldIndex, int levelIndex) => null;
}
