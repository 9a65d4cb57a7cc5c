/*
 * Drives the task manager once a frame: update actions, the clock, due tasks, completions of pool
 * work, and last the next-frame actions. Because those come last, an action that an earlier step
 * passes to DoNextFrame still runs in the same tick. OnWake disables the component, so nothing
 * ticks until EnableTicks.
 */
namespace Qorvel.Framework.Tasks;

// An action that fails is logged, its task is dropped, and the tick goes on.
public sealed partial class FTaskManager
{
    protected override void OnWake()
    {
        CServiceLocator.Register<ITaskManager>(this);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        RunUpdateActions();
        // The clock goes back to its start only while no task waits, since due times are absolute
        // readings of it.
        _timer = _taskTable.Count == 0 ? TIMERINITIALVALUE : _timer + World.Clock.Delta;
        RunDueTasks();
        _asyncTasks.RunCompletions();
        RunNextFrameActions();
    }

    protected override void OnLateUpdate()
    {
        foreach (var action in Delegate.EnumerateInvocationList(_latedUpdateAction))
            World.Guard(action);
    }

    // An action may add others, which wait for the next tick, or flush them all.
    private void RunUpdateActions()
    {
        for (int i = 0, count = _updateActions.Count; i < Math.Min(count, _updateActions.Count); i++)
            World.Guard(_updateActions[i]);
    }

    private void RunDueTasks()
    {
        // Ids are collected first because a running task may add others, which would break the
        // enumeration.
        foreach (var (id, task) in _taskTable)
        {
            if (task.IsExecute(_timer))
                _exceedList.Enqueue(id);
        }

        while (_exceedList.TryDequeue(out var id))
        {
            // Looked up again, since a task run earlier in this pass may have removed this one.
            if (_taskTable.TryGetValue(id, out var task) && Finishes(task))
                _taskTable.Remove(id);
        }
    }

    private bool Finishes(ITask task)
    {
        try
        {
            return task.Execute(_timer);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return true;
        }
    }

    private void RunNextFrameActions()
    {
        for (var left = _nextFrameQueue.Count; left > 0 && _nextFrameQueue.TryDequeue(out var action); left--)
            World.Guard(action);

        while (_nextFrameQueue.TryDequeue(out var dropped))
            Log.Warning($"{dropped.Method.Name} was queued from a next-frame action and will not run.");
    }
}
