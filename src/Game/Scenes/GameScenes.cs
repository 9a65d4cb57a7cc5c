namespace Qorvel.Scenes;

/// <summary>The game's one entry point.</summary>
public static class GameScenes
{
    /// <summary>The sorting layer for what a tutorial lifts above the main canvas.</summary>
    public const string ForegroundLayer = "Foreground";

    /// <summary>Registers the scenes and loads the first. The world is current, and has not run a frame yet.</summary>
    /// <param name="mapFlow">Whether to run the word game's own world-map flow in place of the main menu.</param>
    public static void Start(World world, bool mapFlow)
    {
        LocalizeDetect.ReadAhead();
        world.Renderer.SortingLayers = [SortingGroup.DefaultLayer, ForegroundLayer, Dialog.SortingLayer];
        if (mapFlow)
            MapFlowScenes.Register(world.Scenes);
        else
            world.Scenes.Register(MainScene.Name, () => MainScene.Build(MainScene.Screens));

        world.Scenes.LoadNow(world.Scenes.Names[0]);
    }
}
