using System.Collections.Concurrent;

namespace Qorvel.Framework.Tasks;

/// <summary>Holds the completions of pool work, in the order in which the work ended, until the main thread runs them.</summary>
internal sealed class CAsyncTaskManager
{
    private readonly ConcurrentQueue<Action> _completions = new();

    public void Start(CAsyncTask task) => World.Current.Background.Run(() =>
    {
        task.Work();
        if (task.OnDone is not null)
            _completions.Enqueue(task.OnDone);
    }).Forget();

    public void RunCompletions()
    {
        for (var left = _completions.Count; left > 0 && _completions.TryDequeue(out var completion); left--)
            World.Current.Guard(completion);
    }

    public readonly record struct CAsyncTask(Action Work, Action? OnDone);
}
