namespace Qorvel.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;

    /// <summary>Null at the top of a scene and outside any.</summary>
    public SceneObject? Parent => _parent == World?.Scenes.Root ? null : _parent;

    /// <summary>In drawing order: the last lies on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent?._children is not { } siblings)
                return;

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            _parent.NotifyChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a top object of the scene.</summary>
    /// <param name="keepWorldPlacement">Whether it stays where it is seen; otherwise it keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        parent ??= World?.Scenes.Root;
        if (parent == _parent || IsDestroyed)
            return;

        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");

        var (position, scale, angle, size) = (Position, WorldScale, WorldAngle, Size);
        Link(parent);
        if (keepWorldPlacement)
        {
            Size = size;
            (WorldScale, WorldAngle, Position) = (scale, angle, position);
        }

        RefreshActivation();
    }

    public T AddChild<T>(T child) where T : ISceneNode
    {
        child.Owner.SetParent(this);
        return child;
    }

    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].Destroy();
    }

    /// <summary>The descendant at a path of names such as "Header/Coins", active or not.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (found, name) => found?._children.Find(child => child.Name == name));

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || _parent?.IsWithin(ancestor) == true;

    /// <summary>In drawing order, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].IsActive)
                    pending.Push(next._children[i]);
            }
        }
    }

    internal void Link(SceneObject? parent)
    {
        LeaveParent();
        _parent = parent;
        parent?._children.Add(this);
        if (parent?.World is { } world && World != world)
        {
            foreach (var each in SelfAndDescendants(includeInactive: true))
                each.World = world;
        }

        RefreshRect();
        parent?.NotifyChildrenChanged();
    }

    private void LeaveParent()
    {
        _parent?._children.Remove(this);
        _parent?.NotifyChildrenChanged();
        _parent = null;
    }

    private void NotifyChildrenChanged()
    {
        InvalidatePicture();
        for (var i = 0; i < _components.Count; i++)
            _components[i].OnChildrenChanged();
    }
}
