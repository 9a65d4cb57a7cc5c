/*
 * Looks up a queue by name and passes tasks and their results on to it. A task runs on arrival if
 * all earlier slots are done or failed, and otherwise waits until the slot before it is reported
 * finished.
 */
namespace Qorvel.WordGame.Flow.Tasks;

/// <summary>Task queues by name. An operation on a queue that does not exist returns false.</summary>
public sealed class AsyncTaskManager : Component
{
    public const string FbLoginDialogShowQueue = nameof(FbLoginDialogShowQueue);

    private readonly Dictionary<string, AsyncTaskQueue> _queues = [];

    /// <returns>False when the name is taken.</returns>
    public bool InitOneQueue(string queueName, int totalCount) =>
        _queues.TryAdd(queueName, new AsyncTaskQueue(queueName, totalCount));

    public AsyncTaskQueue? findQueue(string name) => _queues.GetValueOrDefault(name);

    public bool AddAsyncTask(string queueName, AsyncTask task) => findQueue(queueName)?.AddAsyncTask(task) ?? false;

    public bool OnAsyncTaskDone(string queueName, int order) => Finish(queueName, order, AsyncTaskState.done);

    public bool OnAsyncTaskFail(string queueName, int order) => Finish(queueName, order, AsyncTaskState.fail);

    /// <summary>
    /// Slots 0 and 1: a task of order 1 that arrives first waits until slot 0 is reported, even if
    /// that slot stays empty.
    /// </summary>
    protected override void OnStart() => InitOneQueue(FbLoginDialogShowQueue, 2);

    /// <summary>
    /// True means only that the queue exists; an order outside its slots is ignored and still gives
    /// true.
    /// </summary>
    private bool Finish(string queueName, int order, AsyncTaskState state)
    {
        var queue = findQueue(queueName);
        queue?.OnTaskFinished(order, state);
        return queue is not null;
    }
}
