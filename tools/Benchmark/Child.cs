using System.Diagnostics;

namespace Qorvel.Benchmark;

/// <summary>
/// Runs a part of the benchmark in a process of its own, so that its memory is its own, and lets it print its rows.
/// </summary>
internal static class Child
{
    public static void Run(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments))!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The benchmark's part {string.Join(' ', arguments)} failed.");
    }
}
