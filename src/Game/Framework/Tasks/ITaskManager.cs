namespace Qorvel.Framework.Tasks;

/// <summary>Runs work on the main thread by a clock of scaled frame time. Delays and intervals are seconds.</summary>
public interface ITaskManager
{
    /// <summary>Drops every task, hook and queued action. Ids are not reused, so one kept from before removes nothing.</summary>
    void FlushAllTasks();

    /// <summary>Until this call nothing runs; what is scheduled waits.</summary>
    void EnableTicks();

    /// <summary>Does nothing for 0 or the id of a task that has ended.</summary>
    void RemoveTask(uint taskId);

    /// <returns>The task's id, never 0.</returns>
    uint StartDelayTask(Action action, double delay);

    /// <summary>Runs the work on the thread pool and, if it succeeds, the completion in a later tick.</summary>
    void StartAsyncTask(Action work, Action? onDone);

    /// <summary>Runs the tasks in turn, each one's delay counting from the one before.</summary>
    void ScheduleTasks(params CTimerTask[] tasks);

    /// <inheritdoc cref="ScheduleTasks(CTimerTask[])"/>
    void ScheduleTasks(Action onDone, params CTimerTask[] tasks);

    void ScheduleTasks(double interval, params Action[] works);

    void RepeatTask(double interval, int repeatCount, Action work);

    /// <summary>The work runs at least once, whatever the count.</summary>
    void RepeatTask(double interval, int repeatCount, Action work, Action onDone);

    void RepeadTaskByIntervalUntil(double interval, Func<bool> condition);

    /// <summary>Calls the condition every tick until it holds.</summary>
    /// <returns>The task's id, never 0.</returns>
    uint RepeadTaskUntil(Func<bool> condition);

    /// <summary>
    /// Runs the action at the end of the coming tick. One queued from within such an action is dropped with a warning:
    /// code that can be reached from there awaits <see cref="Wait.Frame"/> instead.
    /// </summary>
    void DoNextFrame(Action action);

    /// <summary>Runs the action in every tick until a flush. An equal action is registered only once.</summary>
    void UpdateRegister(Action action);

    /// <summary>Runs the action late in every frame until a flush, as many times as it was registered.</summary>
    void LatedUpdateRegister(Action action);
}
