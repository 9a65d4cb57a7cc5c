namespace Qorvel.Profile;

public static class SceneObjectExtensions
{
    /// <summary>Runs the callback when <paramref name="disable"/> is set, and leaves the object itself alone.</summary>
    public static void WhenDisabling(this SceneObject sceneObject, bool disable, Action callback)
    {
        if (disable)
            callback();
    }
}
