namespace Qorvel.Engine.Scenes;

/// <summary>
/// The running components of a world, in the order in which they were enabled. Each hook of the frame calls only those
/// whose kind fills it in, so that a still screen of many components costs little.
/// </summary>
internal sealed class ComponentRunner(World world)
{
    private const int MaxLayoutRounds = 32;

    private readonly List<Component> _running = [];
    private readonly List<Component>[] _hooked = [.. FrameHooks.All.Select(_ => new List<Component>())];
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _layoutQueue = [];
    private bool _isLayingOut;
    private bool _hasStopped;

    public void Add(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            _running.Add(component);
            var hooks = FrameHooks.Of(component.GetType());
            for (var hook = 0; hook < _hooked.Length; hook++)
            {
                if ((hooks & (1 << hook)) != 0)
                    _hooked[hook].Add(component);
            }
        }

        if (!component.HasStarted)
            _unstarted.Add(component);

        if (component.NeedsLayout)
            QueueLayout(component);
    }

    public void QueueLayout(Component component) => _layoutQueue.Add(component);

    /// <summary>Tells that a component stopped running, to be taken off the lists at the next start of a frame.</summary>
    public void Stopped() => _hasStopped = true;

    /// <summary>Starts all that are due, also those which a start brings into the scene.</summary>
    public void StartDue()
    {
        if (_hasStopped)
        {
            _hasStopped = false;
            _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
            foreach (var hooked in _hooked)
                hooked.RemoveAll(static component => !component.IsListed);
        }

        while (_unstarted.Count > 0)
        {
            var order = _unstarted.Min(static component => component.StartOrder);
            StartAll(order);
        }
    }

    /// <param name="hook">One of <see cref="FrameHooks"/>.</param>
    public void ForEachStarted(int hook, Action<Component> callback)
    {
        var hooked = _hooked[hook];
        for (var i = 0; i < hooked.Count; i++)
        {
            if (hooked[i] is { IsRunning: true, HasStarted: true } component)
                world.Guard(callback, component);
        }
    }

    /// <inheritdoc cref="ForEachStarted"/>
    public void ForEachEnabled(int hook, Action<Component> callback)
    {
        var hooked = _hooked[hook];
        for (int i = 0, count = hooked.Count; i < count; i++)
        {
            if (hooked[i] is { IsRunning: true } component)
                world.Guard(callback, component);
        }
    }

    public void ForEachEnabled(Action<Component> callback)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { IsRunning: true } component)
                world.Guard(callback, component);
        }
    }

    /// <summary>Lays out inner components before outer ones, again and again until sizes have settled.</summary>
    public void FlushLayout()
    {
        if (_isLayingOut)
            return;

        _isLayingOut = true;
        for (var round = 0; round < MaxLayoutRounds && _layoutQueue.Count > 0; round++)
        {
            var count = _layoutQueue.Count;
            for (var i = count - 1; i >= 0; i--)
            {
                if (_layoutQueue[i] is not { NeedsLayout: true, IsRunning: true } component)
                    continue;

                component.NeedsLayout = false;
                world.Guard(static each => each.OnLayout(), component);
            }

            _layoutQueue.RemoveRange(0, count);
        }

        _isLayingOut = false;
    }

    private void StartAll(int order)
    {
        var due = _unstarted.FindAll(component => component.StartOrder == order);
        _unstarted.RemoveAll(component => component.StartOrder == order);
        foreach (var component in due)
        {
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            world.Guard(static each => each.OnStart(), component);
        }
    }
}
