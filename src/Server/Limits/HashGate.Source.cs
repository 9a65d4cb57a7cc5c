namespace Qorvel.Server.Limits;

internal sealed partial class HashGate
{
    /// <summary>The jobs of one source. It waits for a turn while it has jobs and none of them runs.</summary>
    private sealed class Source(string key)
    {
        public string Key => key;

        public Queue<Job> Jobs { get; } = new();

        public bool IsBusy { get; set; }

        /// <summary>Orders the sources that have failed alike of late.</summary>
        public long WaitingSince { get; set; }
    }

    /// <param name="Run">Runs the job at its turn, told whether it holds a slot; it never throws.</param>
    private sealed record Job(HashTurn Turn, bool IsImitation, Func<bool, Task> Run);
}
