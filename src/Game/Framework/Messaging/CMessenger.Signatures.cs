/*
 * Guards the event table so that the listeners of one event share one delegate type. Add calls
 * OnListenerAdding before it combines delegates; Remove calls OnListenerRemoving before and
 * OnListenerRemoved after. Broadcast gets its delegate from OnBroadcasting, which checks the type
 * again.
 */
namespace Qorvel.Framework.Messaging;

public sealed partial class CMessenger<T>
{
    public static BroadcastException CreateBroadcastSignatureException(T eventType) =>
        new($"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");

    public void OnListenerAdding(T eventType, Delegate listenerBeingAdded)
    {
        // A new event gets a null slot, because Add then reads the table by index and combines the
        // handler with what it finds.
        _eventTable.TryAdd(eventType, null);
        if (_eventTable[eventType] is { } current)
            RequireSameType(eventType, current, listenerBeingAdded, "add", "added");
    }

    public void OnListenerRemoving(T eventType, Delegate listenerBeingRemoved)
    {
        if (!_eventTable.TryGetValue(eventType, out var current))
        {
            throw new ListenerException(
                $"Attempting to remove listener for type \"{eventType}\" but Messenger doesn't know about this event type.");
        }

        // The event is known but its slot holds no delegate, as after OnListenerAdding was called
        // without Add.
        if (current is null)
        {
            throw new ListenerException(
                $"Attempting to remove listener with for event type \"{eventType}\" but current listener is null.");
        }

        RequireSameType(eventType, current, listenerBeingRemoved, "remove", "removed");
    }

    /// <summary>Frees a member without listeners for any signature.</summary>
    public void OnListenerRemoved(T eventType)
    {
        if (_eventTable.GetValueOrDefault(eventType) is null)
            _eventTable.Remove(eventType);
    }

    /// <summary>
    /// Compares the exact runtime types, so Callback with an int and Callback with a uint do not
    /// match.
    /// </summary>
    private static void RequireSameType(T eventType, Delegate current, Delegate listener, string verb, string participle)
    {
        if (current.GetType() != listener.GetType())
        {
            throw new ListenerException($"Attempting to {verb} listener with inconsistent signature for event type {eventType}. "
                + $"Current listeners have type {current.GetType().Name} "
                + $"and listener being {participle} has type {listener.GetType().Name}");
        }
    }

    /// <returns>Null when nobody listens.</returns>
    private TListener? OnBroadcasting<TListener>(T eventType) where TListener : Delegate =>
        _eventTable.TryGetValue(eventType, out var listeners)
            ? listeners as TListener ?? throw CreateBroadcastSignatureException(eventType)
            : null;

    /// <summary>
    /// Thrown before Add or Remove changes the delegate, so earlier listeners stay registered.
    /// </summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>
    /// Thrown before any listener of the broadcast has run.
    /// </summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
