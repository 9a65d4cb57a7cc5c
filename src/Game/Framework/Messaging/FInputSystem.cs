/*
 * Gives an input vocabulary its own messenger, in the same shape as FEventSystem: listen,
 * broadcast and remove, each for zero to four arguments. Every call here goes straight to the
 * private CMessenger. The pointer half of the class reads the current world's input and never
 * touches that messenger, so a derived class or its caller has to turn a hit into a broadcast.
 */
namespace Qorvel.Framework.Messaging;

/// <summary>An input messenger over any vocabulary.</summary>
public abstract partial class FInputSystem<T> where T : struct, Enum
{
    /// <summary>
    /// Belongs to the instance, unlike the static tap state of the pointer half.
    /// </summary>
    private readonly CMessenger<T> _inputMessenger = new();

    public void ListenToInput(T messageType, Callback callEvent) => _inputMessenger.AddListener(messageType, callEvent);

    /// <summary>
    /// The callback's type arguments select the overload, so a handler taking one int registers as
    /// Callback&lt;int&gt;, apart from handlers without arguments for the same message.
    /// </summary>
    public void ListenToInput<T1>(T messageType, Callback<T1> callEvent) => _inputMessenger.AddListener(messageType, callEvent);

    public void ListenToInput<T1, T2>(T messageType, Callback<T1, T2> callEvent) =>
        _inputMessenger.AddListener(messageType, callEvent);

    public void ListenToInput<T1, T2, T3>(T messageType, Callback<T1, T2, T3> callEvent) =>
        _inputMessenger.AddListener(messageType, callEvent);

    public void ListenToInput<T1, T2, T3, T4>(T messageType, Callback<T1, T2, T3, T4> callEvent) =>
        _inputMessenger.AddListener(messageType, callEvent);

    /// <summary>
    /// Runs no check of its own before forwarding. Any condition on whether input may be sent has
    /// to be tested by the caller.
    /// </summary>
    public void BroadcastInput(T messageType) => _inputMessenger.Broadcast(messageType);

    public void BroadcastInput<T1>(T messageType, T1 value1) => _inputMessenger.Broadcast(messageType, value1);

    public void BroadcastInput<T1, T2>(T messageType, T1 value1, T2 value2) =>
        _inputMessenger.Broadcast(messageType, value1, value2);

    public void BroadcastInput<T1, T2, T3>(T messageType, T1 value1, T2 value2, T3 value3) =>
        _inputMessenger.Broadcast(messageType, value1, value2, value3);

    public void BroadcastInput<T1, T2, T3, T4>(T messageType, T1 value1, T2 value2, T3 value3, T4 value4) =>
        _inputMessenger.Broadcast(messageType, value1, value2, value3, value4);

    public void RemoveInputListener(T messageType, Callback callEvent) => _inputMessenger.RemoveListener(messageType, callEvent);

    /// <summary>
    /// Needs the same message type and the same callback signature as the registration, since both
    /// are handed on unchanged to the messenger.
    /// </summary>
    public void RemoveInputListener<T1>(T messageType, Callback<T1> callEvent) =>
        _inputMessenger.RemoveListener(messageType, callEvent);

    public void RemoveInputListener<T1, T2>(T messageType, Callback<T1, T2> callEvent) =>
        _inputMessenger.RemoveListener(messageType, callEvent);

    public void RemoveInputListener<T1, T2, T3>(T messageType, Callback<T1, T2, T3> callEvent) =>
        _inputMessenger.RemoveListener(messageType, callEvent);

    public void RemoveInputListener<T1, T2, T3, T4>(T messageType, Callback<T1, T2, T3, T4> callEvent) =>
        _inputMessenger.RemoveListener(messageType, callEvent);
}
