/*
 * Builds the world choice: a panel of worlds above a button that leads to the loading scene.
 */
using Qorvel.WordGame.Map.Worlds;
using Qorvel.WordGame.Support.Buttons;

namespace Qorvel.Scenes;

public static class SelectWorldScene
{
    /// <summary>
    /// LoadingIndex is looked up during the build, so the loading scene must be registered by then;
    /// otherwise the index is -1.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new Canvas().Holding(
            new WorldsPanel { FooterHeight = 330 }.Stretched(),
            TextButton("PlayButton", "FlowToMap", Tone.Primary, ButtonSize.Huge).At(0, -780)
                .With(new ButtonPlay { gotoIndex = MapFlowScenes.LoadingIndex, useScreenFader = true })),
    ];
}
