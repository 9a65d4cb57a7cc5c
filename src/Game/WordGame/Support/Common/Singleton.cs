namespace Qorvel.WordGame.Support.Common;

/// <summary>A component that is made on first use; one that already stands in the scene is not looked for.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly WorldLocal<T?> Slot = new();

    public static T Instance => Slot.Value is { IsDestroyed: false } known
        ? known
        : World.Current.Scenes.Add(Slot.Value = new T().Named("ddd"));
}
