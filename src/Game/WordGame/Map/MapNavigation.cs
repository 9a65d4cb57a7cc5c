/*
 * Writes the chosen level into the shared level data and loads scenes by name. Choose has to come
 * before LoadPlayScene, which passes no level itself.
 */
using Qorvel.WordGame.Flow;

namespace Qorvel.WordGame.Map;

/// <summary>The way from the map into a level.</summary>
public static class MapNavigation
{
    public static void Choose(int world, int subWorld, int level)
    {
        var levels = AppFacade.Data.LevelData;
        levels.gameMode = LevelData.GameMode.Classic;
        (levels.CurrentWorld, levels.CurrentSubWorld, levels.CurrentLevel) = (world, subWorld, level);
    }

    public static void LoadPlayScene() => Load(SceneNames.Play);

    /// <summary>
    /// Without a scene load manager the request is dropped silently.
    /// </summary>
    public static void Load(string scene) => AppFacade.Instance.GetSceneLoadManager()?.LoadSceneAsync(scene);
}
