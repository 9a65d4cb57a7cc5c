using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Scenes;

/// <summary>The objects of the running game, and the named scenes that can replace them.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> _templates = [];
    private readonly HashSet<SceneObject> _persistent = [];
    private readonly Queue<ISceneNode> _doomed = [];
    private SceneLoad? _requested;

    internal SceneManager(World world)
    {
        _world = world;
        Root = SceneObject.CreateRoot(world);
    }

    /// <summary>Raised with the scene's name after its components have woken and before they start.</summary>
    public event Action<string>? Loaded;

    public string ActiveName { get; private set; } = "";

    /// <summary>In the order of registration, which gives each scene its index.</summary>
    public IReadOnlyList<string> Names => _templates.Keys;

    public IReadOnlyList<SceneObject> TopObjects => Root.Children;

    internal SceneObject Root { get; }

    public void Register(string name, Func<IEnumerable<SceneObject>> template) => _templates.Add(name, template);

    /// <summary>Asks for a scene in place of any earlier request that is still open.</summary>
    public SceneLoad Load(string name) => _requested = _templates.ContainsKey(name)
        ? new SceneLoad(name)
        : throw new ArgumentException($"No scene is named '{name}'.");

    /// <summary>Replaces the scene at once; for the first scene, before any frame.</summary>
    public void LoadNow(string name)
    {
        _persistent.RemoveWhere(each => each.IsDestroyed);
        foreach (var old in TopObjects.Except(_persistent).ToArray())
            old.DestroyNow();

        ActiveName = name;
        List<Component>? sleeping = null;
        foreach (var top in _templates[name]().ToArray())
        {
            top.Link(Root);
            top.PropagateActivation(ref sleeping);
        }

        sleeping?.ForEach(component => component.SyncState());
        _world.Renderer.ReadAhead().Forget();
        _world.Guard(() => Loaded?.Invoke(name));
    }

    /// <summary>Puts an object at the top of the scene.</summary>
    public T Add<T>(T node) where T : ISceneNode => Root.AddChild(node);

    /// <summary>Moves an object to the top of the scene and lets it outlive every later change of scene.</summary>
    public void Persist(SceneObject sceneObject)
    {
        sceneObject.SetParent(Root, keepWorldPlacement: sceneObject.World is not null);
        _persistent.Add(sceneObject);
    }

    /// <summary>The first active object of that name, or at a path of names below one.</summary>
    public SceneObject? Find(string name) => name.Split('/', 2) is [var first, var rest]
        ? Root.SelfAndDescendants().Where(each => each.Name == first)
            .Select(each => each.Find(rest)).FirstOrDefault(found => found is not null)
        : Root.SelfAndDescendants().FirstOrDefault(each => each.Name == name);

    public SceneObject? FindTagged(string tag) => Root.SelfAndDescendants().FirstOrDefault(each => each.Tag == tag);

    public T? Find<T>(bool includeInactive = false) where T : class => Root.GetInChildren<T>(includeInactive);

    public IReadOnlyList<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Root.GetAllInChildren<T>(includeInactive)];

    internal void LoadRequested()
    {
        if (_requested is not { } load)
            return;

        load.Progress = 0.9f;
        if (!load.MayActivate)
            return;

        _requested = null;
        _world.Guard(LoadNow, load.Name);
        load.Progress = 1;
    }

    internal void MarkForDestruction(ISceneNode node) => _doomed.Enqueue(node);

    internal void DestroyMarked()
    {
        while (_doomed.TryDequeue(out var node))
        {
            if (node is Component component)
                component.RemoveNow();
            else
                node.Owner.DestroyNow();
        }
    }
}
