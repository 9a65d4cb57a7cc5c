namespace Qorvel.WordGame.Flow.Loading;

public sealed class SceneLoadManager : Component
{
    public void LoadSceneAsync(string name) => World.Scenes.Load(name);
}
