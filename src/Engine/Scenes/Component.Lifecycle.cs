/*
 * Brings a component's waking, enabling and destruction into line with its object. Attaching,
 * switching Enabled and removal all go through SyncState, which compares the flags with the
 * owner's state and calls the hooks that are due. Without a world it does nothing.
 */
namespace Qorvel.Engine.Scenes;

public abstract partial class Component
{
    private bool _isAwake;

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }
    internal bool NeedsLayout { get; set; }

    /// <summary>Asks for one call of <see cref="OnLayout"/> before the component is next drawn.</summary>
    public void RequestLayout()
    {
        if (NeedsLayout)
            return;

        // While the component is stopped only the flag is kept; ComponentRunner.Add queues it once
        // it runs.
        NeedsLayout = true;
        if (IsRunning)
            World.Components.QueueLayout(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{_owner.Path}'.");

        // Set before Compose, where reading Owner would otherwise make a second object.
        _owner = owner;
        if (Compose() is { } content && content != owner)
            content.SetParent(owner);

        SyncState();
    }

    // Callbacks may switch objects themselves, so each step looks at the state afresh.
    internal void SyncState()
    {
        if (_owner?.World is not { } world)
            return;

        if (!_isAwake && _owner.IsActiveInScene && !IsDestroyed)
        {
            // Set before the call, so that a nested SyncState does not wake it twice.
            _isAwake = true;
            world.Guard(static self => self.OnWake(), this);
        }

        var isAlive = _owner.IsActiveInScene && !IsDestroyed;
        if (!isAlive)
            StopRoutines();

        if (IsRunning == (isAlive && Enabled))
            return;

        IsRunning = !IsRunning;
        world.Renderer.Invalidate();
        if (IsRunning)
        {
            world.Components.Add(this);
            world.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            world.Components.Stopped();
            world.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void RemoveNow()
    {
        if (IsDestroyed)
            return;

        // Makes SyncState see the component as dead, so that a running one gets OnDisable before
        // OnDestroy.
        IsDestroyed = true;
        SyncState();
        if (_isAwake)
            World.Guard(static self => self.OnDestroy(), this);

        if (!Owner.IsDestroyed)
            Owner.Forget(this);
    }
}
