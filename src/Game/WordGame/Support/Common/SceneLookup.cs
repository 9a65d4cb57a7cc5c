namespace Qorvel.WordGame.Support.Common;

/// <summary>Remembers a component of the current world, and searches the scene again once it is gone.</summary>
public sealed class SceneLookup<T>(bool includeInactive = false) where T : Component
{
    private readonly WorldLocal<T?> _known = new();

    public T? Value
    {
        get => _known.Value is { IsDestroyed: false } known
            ? known
            : _known.Value = World.Current.Scenes.Find<T>(includeInactive);
        set => _known.Value = value;
    }

    public T Required => Value ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");
}
