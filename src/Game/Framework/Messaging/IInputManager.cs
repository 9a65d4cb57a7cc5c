/*
 * Decouples those who send input messages from those who receive them, with EInputEvent as the
 * shared vocabulary. InputManager satisfies the messaging methods through those inherited from
 * FInputSystem, so signatures in the two places have to stay equal.
 */
namespace Qorvel.Framework.Messaging;

/// <summary>
/// Carries the player's choices from buttons to whoever acts on them, by the rules of <see cref="CMessenger{T}"/>.
/// </summary>
public interface IInputManager
{
    /// <summary>
    /// Plain stored state that starts as false. InputManager neither reads it nor holds back a
    /// broadcast because of it, so code that honours the lock has to test it before acting.
    /// </summary>
    bool IsWorldInputLock { get; set; }

    void ListenToInput(EInputEvent messageType, Callback callEvent);
    void ListenToInput<T1>(EInputEvent messageType, Callback<T1> callEvent);
    void ListenToInput<T1, T2>(EInputEvent messageType, Callback<T1, T2> callEvent);
    void ListenToInput<T1, T2, T3>(EInputEvent messageType, Callback<T1, T2, T3> callEvent);
    void ListenToInput<T1, T2, T3, T4>(EInputEvent messageType, Callback<T1, T2, T3, T4> callEvent);

    void BroadcastInput(EInputEvent messageType);
    void BroadcastInput<T1>(EInputEvent messageType, T1 value1);
    void BroadcastInput<T1, T2>(EInputEvent messageType, T1 value1, T2 value2);
    void BroadcastInput<T1, T2, T3>(EInputEvent messageType, T1 value1, T2 value2, T3 value3);
    void BroadcastInput<T1, T2, T3, T4>(EInputEvent messageType, T1 value1, T2 value2, T3 value3, T4 value4);

    void RemoveInputListener(EInputEvent messageType, Callback callEvent);
    void RemoveInputListener<T1>(EInputEvent messageType, Callback<T1> callEvent);
    void RemoveInputListener<T1, T2>(EInputEvent messageType, Callback<T1, T2> callEvent);
    void RemoveInputListener<T1, T2, T3>(EInputEvent messageType, Callback<T1, T2, T3> callEvent);
    void RemoveInputListener<T1, T2, T3, T4>(EInputEvent messageType, Callback<T1, T2, T3, T4> callEvent);
}
