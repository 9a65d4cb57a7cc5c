namespace Qorvel.Framework.Tasks;

/// <summary>Bridges routines and tasks. Its routines run on an object of its own, so they outlast whoever awaits them.</summary>
public sealed class FCoroutineAgent : Component
{
    public static IEnumerable<Wait> CoroutineWithCallback(IEnumerable<Wait> routine, Action callback) =>
        CoroutineWithCallback(Wait.For(routine), callback);

    public static IEnumerable<Wait> CoroutineWithCallback(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }

    /// <summary>A routine that ends when the task does, with or without a value and whether it succeeded or not.</summary>
    public static IEnumerable<Wait> TaskToCoroutineAsync(Task task) => [Wait.For(task)];

    public Task CoroutineToTaskAsync(IEnumerable<Wait> routine) => CoroutineToTaskAsync(Wait.For(routine));

    public Task CoroutineToTaskAsync(Wait wait)
    {
        var over = new TaskCompletionSource();
        Run(CoroutineWithCallback(wait, () => over.TrySetResult()));
        return over.Task;
    }
}
