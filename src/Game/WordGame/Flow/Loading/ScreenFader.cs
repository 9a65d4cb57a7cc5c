namespace Qorvel.WordGame.Flow.Loading;

public sealed class ScreenFader : Component
{
    private static readonly SceneLookup<ScreenFader> Lookup = new();

    public static ScreenFader? instance => Lookup.Value;

    public void GotoScene(string sceneName) => World.Scenes.Load(sceneName);
}
