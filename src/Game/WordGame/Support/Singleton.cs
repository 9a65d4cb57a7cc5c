namespace Qorvel.WordGame.Support;

/// <summary>One component of a kind, on an object of its own that is made on first use and goes with the scene.</summary>
public static class Singleton<T> where T : Component, new()
{
    private static readonly WorldLocal<T?> Slot = new();

    public static T Instance => Slot.Value is { IsDestroyed: false } instance
        ? instance
        : Slot.Value = World.Current.Scenes.Add(new SceneObject("ddd")).Add<T>();
}
