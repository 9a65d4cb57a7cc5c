/*
 * Holds the starting, stopping and subscribing that the trackers share. StartTracking calls the
 * derived Subscribe, which uses the On overloads; each adds a listener and stores the action that
 * removes it. StopTracking runs all those actions, so a tracker can be started again later.
 */
namespace Qorvel.Analytic.Tracker;

/// <summary>Turns what the game says on its buses into reports. Stopping undoes its subscriptions.</summary>
public abstract class BusTracker : ITracker
{
    /// <summary>
    /// Grows by one action for each subscription and runs them in the order they were added.
    /// </summary>
    private Action? _unsubscribe;

    public bool IsTracking { get; private set; }

    protected static IFAnalytics Analytics => CServiceLocator.Require<IFAnalytics>();

    protected static int Level => CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel;

    private static IEventManager Events => CServiceLocator.Require<IEventManager>();

    private static IInputManager Inputs => CServiceLocator.Require<IInputManager>();

    public void StartTracking()
    {
        // A second start would subscribe again and double each report.
        if (IsTracking)
            return;

        IsTracking = true;
        Subscribe();
    }

    public void StopTracking()
    {
        // Stopping a tracker that never started does nothing, as there is no action to run.
        IsTracking = false;
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    protected abstract void Subscribe();

    /// <summary>
    /// For subscriptions that the On overloads do not cover, such as plain events.
    /// </summary>
    protected void WhenStopped(Action unsubscribe) => _unsubscribe += unsubscribe;

    protected void On(ETypeEvent message, Callback listener)
    {
        Events.ListenToEvent(message, listener);
        // Removal gets the same delegate that was added, so a lambda can be used as a listener.
        WhenStopped(() => Events.RemoveEventListener(message, listener));
    }

    protected void On<T>(ETypeEvent message, Callback<T> listener)
    {
        Events.ListenToEvent(message, listener);
        WhenStopped(() => Events.RemoveEventListener(message, listener));
    }

    protected void On<T1, T2>(ETypeEvent message, Callback<T1, T2> listener)
    {
        Events.ListenToEvent(message, listener);
        WhenStopped(() => Events.RemoveEventListener(message, listener));
    }

    protected void On(EInputEvent input, Callback listener)
    {
        Inputs.ListenToInput(input, listener);
        WhenStopped(() => Inputs.RemoveInputListener(input, listener));
    }

    protected void On<T>(EInputEvent input, Callback<T> listener)
    {
        Inputs.ListenToInput(input, listener);
        WhenStopped(() => Inputs.RemoveInputListener(input, listener));
    }
}
