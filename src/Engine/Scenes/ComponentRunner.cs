namespace Qorvel.Engine.Scenes;

/// <summary>The running components of a world, in the order in which they were enabled.</summary>
internal sealed class ComponentRunner(World world)
{
    private const int MaxLayoutRounds = 32;

    private readonly List<Component> _running = [];
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _layoutQueue = [];
    private bool _isLayingOut;

    public void Add(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            _running.Add(component);
        }

        if (!component.HasStarted)
            _unstarted.Add(component);

        if (component.NeedsLayout)
            QueueLayout(component);
    }

    public void QueueLayout(Component component) => _layoutQueue.Add(component);

    /// <summary>Starts all that are due, also those which a start brings into the scene.</summary>
    public void StartDue()
    {
        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        while (_unstarted.Count > 0)
        {
            var order = _unstarted.Min(static component => component.StartOrder);
            StartAll(order);
        }
    }

    public void ForEachStarted(Action<Component> callback)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsRunning: true, HasStarted: true } component)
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
