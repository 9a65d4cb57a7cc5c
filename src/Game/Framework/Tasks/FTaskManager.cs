/*
 * Keeps delayed, repeated and per-frame work until the tick runs it. Timed work becomes ITask
 * entries in _taskTable, each with an absolute due time on _timer; the tick executes those whose
 * due time has passed and removes the finished ones. Ids come from one counter, which a flush does
 * not reset.
 */
namespace Qorvel.Framework.Tasks;

public sealed partial class FTaskManager : Component, ITaskManager
{
    /// <summary>This far from zero the clock moves in steps of 1/4096 s, to which every delay is rounded.</summary>
    private const double TIMERINITIALVALUE = -1999999999999.0;

    /// <summary>
    /// Negative so that a condition is due again at the next tick even if the clock has not moved:
    /// IsExecute needs a due time strictly below the clock.
    /// </summary>
    private const double DueAgainAtOnce = -0.5;

    private readonly Dictionary<uint, ITask> _taskTable = new(100);
    private readonly Queue<uint> _exceedList = new(100);
    private readonly Queue<Action> _nextFrameQueue = new(100);
    private readonly List<Action> _updateActions = [];
    private readonly CAsyncTaskManager _asyncTasks = new();
    private Action? _latedUpdateAction;
    private uint _taskCounter;
    private double _timer = TIMERINITIALVALUE;

    public void FlushAllTasks()
    {
        _updateActions.Clear();
        _latedUpdateAction = null;
        _timer = TIMERINITIALVALUE;
        _taskTable.Clear();
        _exceedList.Clear();
        _nextFrameQueue.Clear();
    }

    public void EnableTicks() => Enabled = true;

    public void RemoveTask(uint taskId) => _taskTable.Remove(taskId);

    /// <summary>
    /// With steady frames of 0.25 s, a delay of 0.5 is due 0.75 past the clock; the test is strict,
    /// so it runs at 1.0, in the fourth tick.
    /// </summary>
    public uint StartDelayTask(Action action, double delay) => Add(new CTimerTask(action, _timer + delay + World.Clock.Delta));

    public void StartAsyncTask(Action work, Action? onDone) => _asyncTasks.Start(new(work, onDone));

    public void ScheduleTasks(params CTimerTask[] tasks)
    {
        // Gaps become due times on new tasks, leaving the caller's unchanged: gaps of 1, 2 and 3
        // fall due 1, 3 and 6 past this start.
        var dueTime = _timer + World.Clock.Delta;
        foreach (var task in tasks)
            Add(new CTimerTask(task.Action, dueTime += task.DelayTime));
    }

    /// <summary>
    /// Joins onDone to the last action, so it does not run if that action throws; with no tasks it
    /// is scheduled alone.
    /// </summary>
    public void ScheduleTasks(Action onDone, params CTimerTask[] tasks) => ScheduleTasks(tasks is [.. var earlier, var last]
        ? [.. earlier, new CTimerTask(last.Action + onDone, last.DelayTime)]
        : [new CTimerTask(onDone, 0)]);

    public void ScheduleTasks(double interval, params Action[] works) =>
        ScheduleTasks([.. works.Select(work => new CTimerTask(work, interval))]);

    public void RepeatTask(double interval, int repeatCount, Action work) => ScheduleTasks(Repeated(interval, repeatCount, work));

    public void RepeatTask(double interval, int repeatCount, Action work, Action onDone) =>
        ScheduleTasks(onDone, Repeated(interval, Math.Max(repeatCount, 1), work));

    public void RepeadTaskByIntervalUntil(double interval, Func<bool> condition) =>
        Add(new CRepeadConditionTask(condition, _timer + World.Clock.Delta + interval, interval));

    public uint RepeadTaskUntil(Func<bool> condition) => Add(new CRepeadConditionTask(condition, _timer, DueAgainAtOnce));

    public void DoNextFrame(Action action) => _nextFrameQueue.Enqueue(action);

    public void UpdateRegister(Action action)
    {
        if (!_updateActions.Contains(action))
            _updateActions.Add(action);
    }

    public void LatedUpdateRegister(Action action) => _latedUpdateAction += action;

    /// <summary>
    /// One instance can fill the whole array because ScheduleTasks copies each entry.
    /// </summary>
    private static CTimerTask[] Repeated(double interval, int count, Action work) =>
        [.. Enumerable.Repeat(new CTimerTask(work, interval), Math.Max(count, 0))];

    private uint Add(ITask task)
    {
        _taskTable.Add(++_taskCounter, task);
        return _taskCounter;
    }
}
