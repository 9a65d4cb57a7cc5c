/*
 * Lets code use the event bus through the service locator without knowing the class behind it.
 * EventManager declares none of these methods itself: the public ones it inherits from
 * FEventSystem, with T bound to ETypeEvent, satisfy the interface. A signature changed here must
 * therefore be changed there as well, or EventManager no longer compiles.
 */
namespace Qorvel.Framework.Messaging;

/// <summary>The event bus. It follows the rules of <see cref="CMessenger{T}"/>.</summary>
public interface IEventManager
{
    void ListenToEvent(ETypeEvent messageType, Callback callEvent);
    void ListenToEvent<T1>(ETypeEvent messageType, Callback<T1> callEvent);
    void ListenToEvent<T1, T2>(ETypeEvent messageType, Callback<T1, T2> callEvent);
    void ListenToEvent<T1, T2, T3>(ETypeEvent messageType, Callback<T1, T2, T3> callEvent);
    void ListenToEvent<T1, T2, T3, T4>(ETypeEvent messageType, Callback<T1, T2, T3, T4> callEvent);

    void BroadcastEvent(ETypeEvent messageType);
    void BroadcastEvent<T1>(ETypeEvent messageType, T1 value1);
    void BroadcastEvent<T1, T2>(ETypeEvent messageType, T1 value1, T2 value2);
    void BroadcastEvent<T1, T2, T3>(ETypeEvent messageType, T1 value1, T2 value2, T3 value3);
    void BroadcastEvent<T1, T2, T3, T4>(ETypeEvent messageType, T1 value1, T2 value2, T3 value3, T4 value4);

    void RemoveEventListener(ETypeEvent messageType, Callback callEvent);
    void RemoveEventListener<T1>(ETypeEvent messageType, Callback<T1> callEvent);
    void RemoveEventListener<T1, T2>(ETypeEvent messageType, Callback<T1, T2> callEvent);
    void RemoveEventListener<T1, T2, T3>(ETypeEvent messageType, Callback<T1, T2, T3> callEvent);
    void RemoveEventListener<T1, T2, T3, T4>(ETypeEvent messageType, Callback<T1, T2, T3, T4> callEvent);

    /// <summary>
    /// Takes no callback, so it addresses a message type as a whole, where RemoveEventListener
    /// names one callback. The input counterpart, IInputManager, offers no such call.
    /// </summary>
    void ClearListener(ETypeEvent messageType);
}
