using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. One that was not added to an object makes its own, named after its
/// type, when it first needs one; so a template can write <c>new Image { … }</c> wherever an object is expected.
/// </summary>
public abstract partial class Component : ISceneNode
{
    private SceneObject? _owner;
    private bool _hasRoutines;

    public SceneObject Owner
    {
        get
        {
            if (_owner is null)
                new SceneObject(GetType().Name).Add(this);

            return _owner!;
        }
    }

    /// <summary>A disabled component gets no frame callbacks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncState();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the pointer stops at the owner's rectangle in place of reaching what lies behind.</summary>
    public virtual bool CatchesPointer => false;

    /// <summary>Among the components that start in one frame, higher orders start later.</summary>
    protected internal virtual int StartOrder => 0;

    protected World World => _owner?.World ?? World.Current;

    /// <summary>False until the component is added to an object or has made its own.</summary>
    protected bool HasOwner => _owner is not null;

    public static implicit operator SceneObject(Component component) => component.Owner;

    /// <summary>Runs the first step at once. On an inactive object nothing runs.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        if (Owner.IsActiveInScene && !IsDestroyed)
        {
            _hasRoutines = true;
            return World.Routines.Start(this, steps);
        }

        World.Log.Warning($"{GetType().Name} cannot start a routine: '{Owner.Path}' is not active.");
        var dead = new Routine(this, []);
        dead.Stop();
        return dead;
    }

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        if (_hasRoutines)
            World.Routines.StopAll(this);

        _hasRoutines = false;
    }

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove()
    {
        if (Owner.World is { } world)
            world.Scenes.MarkForDestruction(this);
        else
            RemoveNow();
    }

    /// <summary>
    /// The component's template: builds the objects it needs and assigns its fields. It runs once, when the component
    /// gets its object, and what it returns becomes that object's child.
    /// </summary>
    protected virtual SceneObject? Compose() => null;

    /// <summary>Once, when the object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame in which the component runs.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>With the tweens, after the routines; unlike an update it does not wait for the start.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>Before drawing, after <see cref="RequestLayout"/>.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>The owner's rectangle changed. Also called outside a scene.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>A child came, went, moved among its siblings, was switched or was resized. Also called outside a scene.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuitting() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }
}
