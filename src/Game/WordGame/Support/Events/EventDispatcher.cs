namespace Qorvel.WordGame.Support.Events;

/// <summary>
/// The word game's own event channel, keyed by <see cref="GlobalEvents"/>. Handlers run at once and in order of
/// subscription; an error in one is logged and the next still runs.
/// </summary>
public static class EventDispatcher
{
    private static readonly WorldLocal<EventController> Slot = new(() => new EventController());

    public static IReadOnlyDictionary<string, Delegate> TheRouter => Controller.TheRouter;

    private static EventController Controller => Slot.Value;

    /// <param name="handler">A method or lambda without a result, and with up to four typed parameters.</param>
    public static void AddEventListener(string eventType, Delegate handler) => Controller.AddEventListener(eventType, handler);

    public static void RemoveEventListener(string eventType, Delegate handler) =>
        Controller.RemoveEventListener(eventType, handler);

    /// <summary>
    /// Listens for as long as the component's object lives. Subscribing the same handler again changes nothing.
    /// </summary>
    /// <inheritdoc cref="AddEventListener"/>
    public static void Subscribe(this Component listener, string eventType, Delegate handler) =>
        listener.Owner.GetOrAdd<Subscriptions>().Add(eventType, handler);

    public static void TriggerEvent(string eventType) => Controller.TriggerEvent(eventType);

    public static void TriggerEvent<T>(string eventType, T arg) => Controller.TriggerEvent(eventType, arg);

    public static void TriggerEvent<T, U>(string eventType, T arg1, U arg2) => Controller.TriggerEvent(eventType, arg1, arg2);

    public static void TriggerEvent<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Controller.TriggerEvent(eventType, arg1, arg2, arg3);

    public static void TriggerEvent<T, U, V, W>(string eventType, T arg1, U arg2, V arg3, W arg4) =>
        Controller.TriggerEvent(eventType, arg1, arg2, arg3, arg4);

    public static void MarkAsPermanent(string eventType) => Controller.MarkAsPermanent(eventType);

    /// <inheritdoc cref="EventController.Cleanup"/>
    public static void Cleanup() => Controller.Cleanup();
}
