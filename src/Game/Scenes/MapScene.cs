/*
 * Builds the map scene's objects anew on each call: a background changer beside a canvas that
 * holds the map world and its view.
 */
using Qorvel.WordGame.Flow.Backgrounds;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Scrolling;

namespace Qorvel.Scenes;

public static class MapScene
{
    public static IEnumerable<SceneObject> Build() =>
        [new BackgroundChanger(), new Canvas().Holding(new MapWorld(), new MapView())];
}
