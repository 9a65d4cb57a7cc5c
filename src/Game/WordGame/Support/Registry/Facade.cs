namespace Qorvel.WordGame.Support.Registry;

/// <summary>The registry of named managers, each a component of the object "GameManager".</summary>
public class Facade
{
    public const string GameManagerName = "GameManager";

    private readonly Dictionary<string, Component> _managers = [];

    /// <summary>By their names, which are compared exactly.</summary>
    public IReadOnlyDictionary<string, Component> Managers => _managers;

    /// <summary>Made on the spot when the scene has none, so that a manager always has a home.</summary>
    public SceneObject AppGameManager => field is { IsDestroyed: false }
        ? field
        : field = World.Current.Scenes.Find(GameManagerName) ?? World.Current.Scenes.Add(new SceneObject(GameManagerName));

    /// <summary>A name that is already taken keeps its manager.</summary>
    /// <exception cref="InvalidCastException">The name belongs to a manager of another type.</exception>
    public T AddManager<T>(string typeName) where T : Component, new()
    {
        if (GetManager<T>(typeName) is { } registered)
            return registered;

        var manager = new T();
        _managers[typeName] = manager;
        return AppGameManager.Add(manager);
    }

    /// <summary>Never creates one. A manager that went down with its scene counts as absent.</summary>
    /// <exception cref="InvalidCastException">The name belongs to a manager of another type.</exception>
    public T? GetManager<T>(string typeName) where T : Component =>
        _managers.GetValueOrDefault(typeName) is { IsDestroyed: false } manager ? (T)manager : null;

    public void RemoveManager(string typeName)
    {
        if (_managers.Remove(typeName, out var manager))
            manager.Remove();
    }
}
