/*
 * Gives an event vocabulary its own bus by forwarding every call to one private CMessenger.
 * Listeners register for an enum value with a callback of zero to four arguments, a broadcast
 * passes its values on, and the remove methods undo a registration. The enum constraint on T keeps
 * message types to a fixed vocabulary. Each instance has its own messenger, so listeners of one
 * bus are not reached through another.
 */
namespace Qorvel.Framework.Messaging;

/// <summary>An event bus over any vocabulary.</summary>
public abstract class FEventSystem<T> where T : struct, Enum
{
    /// <summary>
    /// Made by the field initializer, so it exists before a derived constructor can publish the
    /// instance to others.
    /// </summary>
    private readonly CMessenger<T> _eventMessenger = new();

    public void ListenToEvent(T messageType, Callback callEvent) => _eventMessenger.AddListener(messageType, callEvent);

    public void ListenToEvent<T1>(T messageType, Callback<T1> callEvent) => _eventMessenger.AddListener(messageType, callEvent);

    public void ListenToEvent<T1, T2>(T messageType, Callback<T1, T2> callEvent) =>
        _eventMessenger.AddListener(messageType, callEvent);

    public void ListenToEvent<T1, T2, T3>(T messageType, Callback<T1, T2, T3> callEvent) =>
        _eventMessenger.AddListener(messageType, callEvent);

    public void ListenToEvent<T1, T2, T3, T4>(T messageType, Callback<T1, T2, T3, T4> callEvent) =>
        _eventMessenger.AddListener(messageType, callEvent);

    public void BroadcastEvent(T messageType) => _eventMessenger.Broadcast(messageType);

    /// <summary>
    /// T1 is inferred from the static type of the argument, not from its runtime type: an int
    /// variable broadcasts as int, while a listener with Callback&lt;long&gt; has another
    /// signature. Name the type argument where the two would differ.
    /// </summary>
    public void BroadcastEvent<T1>(T messageType, T1 value1) => _eventMessenger.Broadcast(messageType, value1);

    public void BroadcastEvent<T1, T2>(T messageType, T1 value1, T2 value2) =>
        _eventMessenger.Broadcast(messageType, value1, value2);

    public void BroadcastEvent<T1, T2, T3>(T messageType, T1 value1, T2 value2, T3 value3) =>
        _eventMessenger.Broadcast(messageType, value1, value2, value3);

    public void BroadcastEvent<T1, T2, T3, T4>(T messageType, T1 value1, T2 value2, T3 value3, T4 value4) =>
        _eventMessenger.Broadcast(messageType, value1, value2, value3, value4);

    /// <summary>
    /// Pass the delegate that was registered. A lambda written out a second time is a different
    /// delegate, so keep it in a field if it must be removed later.
    /// </summary>
    public void RemoveEventListener(T messageType, Callback callEvent) => _eventMessenger.RemoveListener(messageType, callEvent);

    public void RemoveEventListener<T1>(T messageType, Callback<T1> callEvent) =>
        _eventMessenger.RemoveListener(messageType, callEvent);

    public void RemoveEventListener<T1, T2>(T messageType, Callback<T1, T2> callEvent) =>
        _eventMessenger.RemoveListener(messageType, callEvent);

    public void RemoveEventListener<T1, T2, T3>(T messageType, Callback<T1, T2, T3> callEvent) =>
        _eventMessenger.RemoveListener(messageType, callEvent);

    public void RemoveEventListener<T1, T2, T3, T4>(T messageType, Callback<T1, T2, T3, T4> callEvent) =>
        _eventMessenger.RemoveListener(messageType, callEvent);

    public void ClearListener(T messageType) => _eventMessenger.ClearListener(messageType);
}
