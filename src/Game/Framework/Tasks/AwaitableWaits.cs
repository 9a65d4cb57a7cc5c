using System.Runtime.CompilerServices;

namespace Qorvel.Framework.Tasks;

/// <summary>Lets asynchronous code wait in the words of routines: <c>await Wait.Seconds(0.3f);</c></summary>
public static class AwaitableWaits
{
    public static Task AsTask(this Wait wait) => Singleton<FCoroutineAgent>.Instance.CoroutineToTaskAsync(wait);

    public static TaskAwaiter GetAwaiter(this Wait wait) => wait.AsTask().GetAwaiter();
}
