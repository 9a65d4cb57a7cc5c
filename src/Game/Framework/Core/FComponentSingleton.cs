namespace Qorvel.Framework;

/// <summary>A component of which the first to wake is the only one; any later one removes itself.</summary>
public abstract class FComponentSingleton<T> : Component where T : FComponentSingleton<T>, new()
{
    private static readonly WorldLocal<T?> Slot = new();

    /// <summary>Made on an object of its own if there is none yet.</summary>
    public static T Instance => Living ?? World.Current.Scenes.Add(new SceneObject(typeof(T).FullName!)).Add<T>();

    private static T? Living => Slot.Value is { IsDestroyed: false } instance ? instance : null;

    protected override void OnWake()
    {
        if (Living is null)
            Slot.Value = (T)this;
        else
            Remove();
    }
}
