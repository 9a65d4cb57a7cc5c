/*
 * Holds the names by which the flow loads its scenes and recognises them when loaded. They must
 * stay constants, because LoginBgController matches them in a pattern.
 */
namespace Qorvel.WordGame.Flow;

/// <summary>The scenes of the world-map flow.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Init = "Init";
    public const string SelectWorld = "SelectWorld";
    public const string Loading = "Loading";
    public const string Map = "Map";
    public const string Play = "PlayScene";
    public const string Login = "Login";
    public const string Daily = "DailyGameScene";
    public const string ButterflyMap = "ButterFlyGameMap";
    public const string ButterflyGame = "ButterFlyGameScene";
}
