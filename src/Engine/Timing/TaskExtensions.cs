namespace Qorvel.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without awaiting it; if it fails, the error is logged and counted.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompletedSuccessfully)
            return;

        task.ContinueWith(
            static (failed, log) => ((WorldLog)log!).Exception(failed.Exception!.GetBaseException()),
            World.Current.Log,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
