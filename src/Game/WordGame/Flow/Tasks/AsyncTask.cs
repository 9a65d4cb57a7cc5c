namespace Qorvel.WordGame.Flow.Tasks;

/// <summary>The work of one slot of a queue. Its body reports the end to the queue, usually from a later callback.</summary>
public sealed class AsyncTask(int order, Action<AsyncTask>? body)
{
    public int Order => order;
    public bool HasBody => body is not null;
    public AsyncTaskState State { get; set; }
    public AsyncTaskQueue? parentQueue { get; private set; }

    public void SetParentQueue(AsyncTaskQueue queue) => parentQueue = queue;

    public void Run()
    {
        State = AsyncTaskState.start;
        body?.Invoke(this);
    }
}
