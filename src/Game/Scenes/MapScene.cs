using Qorvel.WordGame.Flow.Backgrounds;
using Qorvel.WordGame.Support.Canvases;

namespace Qorvel.Scenes;

public static class MapScene
{
    public static IEnumerable<SceneObject> Build() => [new BackgroundChanger(), new Canvas().Holding(new TogetherCanvasController())];
}
