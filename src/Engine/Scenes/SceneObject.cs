namespace Qorvel.Engine.Scenes;

/// <summary>
/// A named node of the scene: a rectangle anchored in its parent's, with children and components. A new one belongs to no
/// scene, and its components sleep until it is put under an object that does.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : ISceneNode
{
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect together with its ancestors'.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _parent?.NotifyChildrenChanged();
            RefreshActivation();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Descendants are neither drawn nor hit outside this object's rectangle.</summary>
    public bool ClipsChildren
    {
        get;
        set
        {
            field = value;
            InvalidatePicture();
        }
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the top of the scene down to this object, for messages.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    internal World? World { get; private set; }

    SceneObject ISceneNode.Owner => this;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks at this object first, then up through its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>Looks at this object first, then down through its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(each => each._components).OfType<T>();

    /// <summary>Destroys the object with its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (World is null)
            DestroyNow();
        else
            World.Scenes.MarkForDestruction(this);
    }

    public override string ToString() => Path;

    internal static SceneObject CreateRoot(World world) => new("") { World = world, IsActiveInScene = true };

    internal void Forget(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants(includeInactive: true).ToArray();
        foreach (var each in doomed)
            each.IsDestroyed = true;

        RefreshActivation();
        foreach (var component in doomed.SelectMany(each => each._components).ToArray())
            component.RemoveNow();

        LeaveParent();
    }

    // The whole subtree learns its new state before any callback runs, so a waking component can find its neighbours.
    internal void RefreshActivation()
    {
        List<Component>? affected = null;
        PropagateActivation(ref affected);
        affected?.ForEach(static component => component.SyncState());
    }

    internal void PropagateActivation(ref List<Component>? affected)
    {
        var active = IsActive && !IsDestroyed && _parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        (affected ??= []).AddRange(_components);
        foreach (var child in _children)
            child.PropagateActivation(ref affected);
    }

    private void InvalidatePicture()
    {
        if (IsActiveInScene)
            World!.Renderer.Invalidate();
    }
}
