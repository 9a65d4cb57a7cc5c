namespace Qorvel.WordGame.Flow.Tasks;

/// <summary>Runs tasks in the order of their slots, whatever the order in which they arrive.</summary>
public sealed class AsyncTaskQueue(string name, int count)
{
    private readonly AsyncTask?[] _tasks = new AsyncTask?[count];

    public string Name => name;

    public AsyncTask? GetAsyncTask(int index) => HasSlot(index) ? _tasks[index] : null;

    /// <returns>False when the queue has no slot of the task's order.</returns>
    public bool AddAsyncTask(AsyncTask? task)
    {
        if (task is null || !HasSlot(task.Order))
            return false;

        Place(task);
        CheckToStart(task);
        return true;
    }

    public void CheckToStart(AsyncTask task)
    {
        if (_tasks.Take(task.Order).All(earlier => earlier?.State is AsyncTaskState.done or AsyncTaskState.fail))
            task.Run();
        else
            task.State = AsyncTaskState.waiting;
    }

    public void CheckToStartTask(int taskIndex)
    {
        if (GetAsyncTask(taskIndex) is { HasBody: true } task)
            task.Run();
    }

    /// <summary>An empty slot can be finished too, which is how it is skipped.</summary>
    public void OnTaskFinished(int index, AsyncTaskState state)
    {
        if (!HasSlot(index))
            return;

        (_tasks[index] ?? Place(new AsyncTask(index, null))).State = state;
        CheckToStartTask(index + 1);
    }

    private bool HasSlot(int index) => index >= 0 && index < _tasks.Length;

    private AsyncTask Place(AsyncTask task)
    {
        task.SetParentQueue(this);
        return _tasks[task.Order] = task;
    }
}
