/*
 * Keeps one list of timers behind static methods and advances it from OnUpdate, a step for each
 * timer a frame. SetTimer and AddTimers put entries in, and the queries find them again by their
 * action. An entry leaves when it is cleared, when its firings are used up, or when its owner is
 * gone.
 */
namespace Qorvel.WordGame.Flow.Timers;

/// <summary>
/// Timers that end with their owner, each known by its action. They advance only while one of these components is in the scene.
/// </summary>
public sealed class TimersManager : Component
{
    private static readonly WorldLocal<List<Entry>> Slot = new(() => []);

    private bool _isPaused;

    private static List<Entry> Entries => Slot.Value;

    /// <summary>Replaces the timer that has the same action. One that could never fire is ignored.</summary>
    public static void SetTimer(object? owner, TTimer? timer)
    {
        if (owner is null || timer is not { Delegate: not null, Interval: > 0 })
            return;

        // Clearing first keeps one entry for the action, so setting it again restarts the timer
        // from zero.
        ClearTimer(timer.Delegate);
        Entries.Add(new Entry(owner, timer));
    }

    /// <summary>
    /// A LoopsCount of 0 still fires once, since TTimer raises it to 1.
    /// </summary>
    public static void SetTimer(object? owner, float interval, uint LoopsCount, Action? action) =>
        SetTimer(owner, new TTimer(interval, LoopsCount, action));

    public static void SetTimer(object? owner, float interval, Action? action) => SetTimer(owner, interval, 1, action);

    public static void SetLoopableTimer(object? owner, float interval, Action? action) =>
        SetTimer(owner, interval, TTimer.INFINITE, action);

    /// <summary>Adds the timers of a template, beside any that have the same actions.</summary>
    public static void AddTimers(object? owner, IEnumerable<TTimer>? timers)
    {
        if (owner is null || timers is null)
            return;

        foreach (var timer in timers.Where(timer => timer.Interval > 0))
        {
            // Must come before the entry is added: it puts the template's Event in place as the
            // action that Find compares.
            timer.UpdateActionFromEvent();
            Entries.Add(new Entry(owner, timer));
        }
    }

    public static void ClearTimer(Action? action)
    {
        if (action is not null)
            FindAndRemove(action);
    }

    public static void FindAndRemove(Action action)
    {
        if (Find(action) is { } entry)
            Entries.Remove(entry);
    }

    public static TTimer? GetTimerByName(Action action) => Find(action)?.Timer;

    public static bool IsTimerActive(Action action) => Find(action) is not null;

    public static bool IsTimerPaused(Action action) => GetTimerByName(action)?.IsPaused ?? false;

    public static void SetPaused(Action action, bool paused) => GetTimerByName(action)?.SetPaused(paused);

    public static float Interval(Action action) => GetTimerByName(action)?.Interval ?? 0;

    public static uint LoopsCount(Action action) => GetTimerByName(action)?.LoopsCount ?? 0;

    public static uint CurrentLoopsCount(Action action) => GetTimerByName(action)?.CurrentLoopsCount ?? 0;

    public static uint RemainingLoopsCount(Action action) => GetTimerByName(action)?.RemainingLoopsCount ?? 0;

    public static float Duration(Action action) => GetTimerByName(action)?.Duration ?? 0;

    /// <summary>
    /// Here -1 stands for no such timer, since 0 is a valid time for one that exists.
    /// </summary>
    public static float RemainingTime(Action action) => GetTimerByName(action)?.RemainingTime ?? -1;

    public static float ElapsedTime(Action action) => GetTimerByName(action)?.ElapsedTime ?? -1;

    public static float CurrentCycleElapsedTime(Action action) => GetTimerByName(action)?.CurrentCycleElapsedTime ?? -1;

    public static float CurrentCycleRemainingTime(Action action) => GetTimerByName(action)?.CurrentCycleRemainingTime ?? -1;

    protected override void OnPause(bool paused) => _isPaused = paused;

    /// <summary>
    /// Timers set by an action during the walk are not in the copy, so they take their first step
    /// in the next frame.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_isPaused)
            return;

        // An action may set or clear timers, so the walk is over a copy.
        foreach (var entry in Entries.ToArray())
        {
            // An action that ran earlier in this walk may have cleared this entry, which must then
            // not fire.
            if (entry.HasOwner && Entries.Contains(entry))
                World.Guard(static timer => timer.UpdateTimer(), entry.Timer);

            // Removal goes by the entry and not by its action, so a timer that sets itself again
            // while firing loses only its old entry.
            if (!entry.HasOwner || entry.Timer.ShouldClear())
                Entries.Remove(entry);
        }
    }

    /// <summary>
    /// Delegates are equal when method and target are. A lambda that captures variables is a new
    /// target each time it is created, so keep the Action to find its timer later.
    /// </summary>
    private static Entry? Find(Action action) => Entries.Find(entry => entry.Timer.Delegate == action);

    private sealed class Entry(object owner, TTimer timer)
    {
        /// <summary>
        /// Weak, so that the entry does not itself keep the owner alive.
        /// </summary>
        private readonly WeakReference _owner = new(owner);

        public TTimer Timer => timer;

        /// <summary>
        /// A component or scene object counts as gone once destroyed, even while something still
        /// refers to it; any other owner only once it has been collected.
        /// </summary>
        public bool HasOwner =>
            _owner.Target is not (null or Component { IsDestroyed: true } or SceneObject { IsDestroyed: true });
    }
}
