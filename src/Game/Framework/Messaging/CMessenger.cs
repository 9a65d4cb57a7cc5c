namespace Qorvel.Framework.Messaging;

/// <summary>
/// Calls a member's listeners at once, in the order in which they were added. The first listener fixes the member's argument
/// types exactly (an int is not a uint). A broadcast keeps to the listeners it began with, and an error in one ends it.
/// Arguments are never logged, as some carry a password.
/// </summary>
public sealed partial class CMessenger<T> where T : struct, Enum
{
    private readonly Dictionary<T, Delegate?> _eventTable = [];
    private readonly List<T> _permanentMessages = [];

    public void AddListener(T eventType, Callback handler) => Add(eventType, handler);

    public void AddListener<T1>(T eventType, Callback<T1> handler) => Add(eventType, handler);

    public void AddListener<T1, T2>(T eventType, Callback<T1, T2> handler) => Add(eventType, handler);

    public void AddListener<T1, T2, T3>(T eventType, Callback<T1, T2, T3> handler) => Add(eventType, handler);

    public void AddListener<T1, T2, T3, T4>(T eventType, Callback<T1, T2, T3, T4> handler) => Add(eventType, handler);

    public void RemoveListener(T eventType, Callback handler) => Remove(eventType, handler);

    public void RemoveListener<T1>(T eventType, Callback<T1> handler) => Remove(eventType, handler);

    public void RemoveListener<T1, T2>(T eventType, Callback<T1, T2> handler) => Remove(eventType, handler);

    public void RemoveListener<T1, T2, T3>(T eventType, Callback<T1, T2, T3> handler) => Remove(eventType, handler);

    public void RemoveListener<T1, T2, T3, T4>(T eventType, Callback<T1, T2, T3, T4> handler) => Remove(eventType, handler);

    public void Broadcast(T eventType) => OnBroadcasting<Callback>(eventType)?.Invoke();

    public void Broadcast<T1>(T eventType, T1 arg1) => OnBroadcasting<Callback<T1>>(eventType)?.Invoke(arg1);

    public void Broadcast<T1, T2>(T eventType, T1 arg1, T2 arg2) =>
        OnBroadcasting<Callback<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    public void Broadcast<T1, T2, T3>(T eventType, T1 arg1, T2 arg2, T3 arg3) =>
        OnBroadcasting<Callback<T1, T2, T3>>(eventType)?.Invoke(arg1, arg2, arg3);

    public void Broadcast<T1, T2, T3, T4>(T eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        OnBroadcasting<Callback<T1, T2, T3, T4>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public void ClearListener(T message) => _eventTable.Remove(message);

    /// <summary>Lets the member's listeners survive <see cref="Cleanup"/>.</summary>
    public void MarkAsPermanent(T eventType) => _permanentMessages.Add(eventType);

    public void Cleanup()
    {
        foreach (var message in _eventTable.Keys.Except(_permanentMessages).ToArray())
            _eventTable.Remove(message);
    }

    public void PrintEventTable()
    {
        Log.Info("\t\t\t=== MESSENGER PrintEventTable ===");
        foreach (var (message, listeners) in _eventTable)
            Log.Info($"\t\t\t{message}\t\t{listeners}");

        Log.Info("\n");
    }

    private void Add(T eventType, Delegate handler)
    {
        OnListenerAdding(eventType, handler);
        _eventTable[eventType] = Delegate.Combine(_eventTable[eventType], handler);
    }

    private void Remove(T eventType, Delegate handler)
    {
        OnListenerRemoving(eventType, handler);
        _eventTable[eventType] = Delegate.Remove(_eventTable[eventType], handler);
        OnListenerRemoved(eventType);
    }
}
