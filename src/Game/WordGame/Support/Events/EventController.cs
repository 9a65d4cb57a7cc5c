namespace Qorvel.WordGame.Support.Events;

/// <summary>Handlers by event name. All those of one name have the same type, which the first of them fixes.</summary>
public sealed class EventController
{
    private readonly Dictionary<string, Delegate> _router = [];
    private readonly HashSet<string> _permanent = [];

    public IReadOnlyDictionary<string, Delegate> TheRouter => _router;

    public bool ContainsEvent(string eventType) => _router.ContainsKey(eventType);

    public void MarkAsPermanent(string eventType) => _permanent.Add(eventType);

    /// <summary>Drops the handlers of every name that is not permanent.</summary>
    public void Cleanup()
    {
        foreach (var name in _router.Keys.Except(_permanent).ToArray())
            _router.Remove(name);
    }

    /// <summary>A handler that is added twice runs twice.</summary>
    /// <exception cref="EventException">It has a result or more than four parameters, or differs from the name's others.</exception>
    public void AddEventListener(string eventType, Delegate handler)
    {
        if (!IsHandlerShape(handler.GetType()))
            throw new EventException($"Try to add not correct event {eventType}. Adding type is {handler.GetType().Name}.");

        if (_router.TryGetValue(eventType, out var present) && present.GetType() != handler.GetType())
        {
            throw new EventException($"Try to add not correct event {eventType}. "
                + $"Current type is {present.GetType().Name}, adding type is {handler.GetType().Name}.");
        }

        _router[eventType] = Delegate.Combine(present, handler);
    }

    public void RemoveEventListener(string eventType, Delegate handler)
    {
        if (!_router.TryGetValue(eventType, out var present))
            return;

        if (present.GetType() != handler.GetType())
        {
            throw new EventException($"Remove listener {eventType}\" failed, "
                + $"Current type is {present.GetType()}, adding type is {handler.GetType()}.");
        }

        if (Delegate.Remove(present, handler) is { } rest)
            _router[eventType] = rest;
        else
            _router.Remove(eventType);
    }

    public void TriggerEvent(string eventType) => Raise(eventType, 0, static (Action handler, int _) => handler());

    public void TriggerEvent<T>(string eventType, T arg) => Raise(eventType, arg, static (Action<T> handler, T a) => handler(a));

    public void TriggerEvent<T, U>(string eventType, T arg1, U arg2) =>
        Raise(eventType, (arg1, arg2), static (Action<T, U> handler, (T, U) a) => handler(a.Item1, a.Item2));

    public void TriggerEvent<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Raise(eventType, (arg1, arg2, arg3), static (Action<T, U, V> handler, (T, U, V) a) => handler(a.Item1, a.Item2, a.Item3));

    public void TriggerEvent<T, U, V, W>(string eventType, T arg1, U arg2, V arg3, W arg4) => Raise(
        eventType,
        (arg1, arg2, arg3, arg4),
        static (Action<T, U, V, W> handler, (T, U, V, W) a) => handler(a.Item1, a.Item2, a.Item3, a.Item4));

    private static bool IsHandlerShape(Type type) => type == typeof(Action) || (type.IsGenericType
        && type.GetGenericTypeDefinition() is var shape
        && (shape == typeof(Action<>) || shape == typeof(Action<,>) || shape == typeof(Action<,,>) || shape == typeof(Action<,,,>)));

    // A delegate is immutable, so what handlers add or remove takes effect from the next raise.
    private void Raise<THandler, TArguments>(string eventType, TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        if (!_router.TryGetValue(eventType, out var present))
            return;

        // Exactly: a handler of a base type would otherwise hear a raise of a derived one.
        if (present.GetType() != typeof(THandler))
            throw new EventException($"TriggerEvent {eventType} error: types of parameters are not match.");

        foreach (var handler in Delegate.EnumerateInvocationList((THandler)present))
            World.Current.Guard(static each => each.call(each.handler, each.arguments), (call, handler, arguments));
    }
}
