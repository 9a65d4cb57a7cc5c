/*
 * Ties handlers to the life of a component: Add registers each one with the static dispatcher and
 * remembers it, and OnDestroy unregisters what was remembered.
 */
namespace Qorvel.WordGame.Support.Events;

/// <summary>The handlers that leave the dispatcher together with this object.</summary>
internal sealed class Subscriptions : Component
{
    private readonly List<(string Name, Delegate Handler)> _held = [];

    public void Add(string eventType, Delegate handler)
    {
        // Delegates compare by target and method, so adding an equal pair again changes nothing.
        if (_held.Contains((eventType, handler)))
            return;

        EventDispatcher.AddEventListener(eventType, handler);
        _held.Add((eventType, handler));
    }

    protected override void OnDestroy() => _held.ForEach(each => EventDispatcher.RemoveEventListener(each.Name, each.Handler));
}
