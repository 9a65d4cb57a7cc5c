namespace Qorvel.WordGame.Support.Common;

/// <summary>A component that is found in the scene, or else made, and from then on outlives every change of scene.</summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    private static readonly WorldLocal<T?> Slot = new();

    public static T Instance => CreateSingleton();

    public static T CreateSingleton()
    {
        if (Slot.Value is { IsDestroyed: false } known)
            return known;

        var scenes = World.Current.Scenes;
        var instance = Slot.Value = scenes.Find<T>() ?? new T().Named($"SingletonOf{typeof(T).Name}");
        scenes.Persist(instance);
        return instance;
    }
}
