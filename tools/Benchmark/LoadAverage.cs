namespace Qorvel.Benchmark;

/// <summary>
/// How busy the machine is, as the system counts it over the last minute, so that a figure taken on a busy machine is read
/// as such.
/// </summary>
internal static class LoadAverage
{
    private const string Source = "/proc/loadavg";

    public static void Report(string when)
    {
        var figure = File.Exists(Source) ? File.ReadAllText(Source).Split(' ')[0] : "unknown";
        Console.WriteLine($"{$"load average at the {when}, on {Environment.ProcessorCount} cores",-52}{figure,8}");
    }
}
