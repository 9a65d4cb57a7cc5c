/*
 * Opens the butterfly game or its map directly, through the scene load manager; without that
 * manager no scene is loaded.
 */
namespace Qorvel.WordGame.Flow.Tools;

/// <summary>A developer's ways into the butterfly scenes.</summary>
public sealed class TestButterFly : Component
{
    public void EnterButterFlyGame()
    {
        // Mode and level are set before the load, so they are in place when the scene starts.
        var levels = AppFacade.Data.LevelData;
        (levels.gameMode, levels.ButterFlyLevelIndex) = (LevelData.GameMode.ButterFly, 6);
        AppFacade.Instance.GetSceneLoadManager()?.LoadSceneAsync(SceneNames.ButterflyGame);
    }

    public void EnterButterFlyMap() => AppFacade.Instance.GetSceneLoadManager()?.LoadSceneAsync(SceneNames.ButterflyMap);
}
