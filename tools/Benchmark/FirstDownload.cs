using System.Diagnostics;

namespace Qorvel.Benchmark;

/// <summary>
/// What a first run fetches with an empty package folder: the README's commands, and a publish for another system. A
/// package of native libraries names its system; those of a system that is neither built for nor building are wasted.
/// </summary>
internal static class FirstDownload
{
    public const string Argument = "--download";

    private const string NativePackage = ".nativeassets.";
    private static readonly string[] Systems = ["linux", "win32", "macos", "android", "ios", "maccatalyst", "tvos", "webassembly"];

    public static void Report(string sources)
    {
        var here = OperatingSystem.IsWindows() ? "win32" : OperatingSystem.IsMacOS() ? "macos" : "linux";
        var other = here == "win32" ? ("linux-x64", "linux") : ("win-x64", "win32");
        Measure("to play", here, "src/Desktop");
        Measure("to test", here, "Wendrel.slnx");
        Measure($"to publish {other.Item1}", other.Item2, "src/Desktop", "-r", other.Item1);

        void Measure(string what, string system, params string[] restore)
        {
            var folder = Directory.CreateTempSubdirectory("wendrel-benchmark-");
            try
            {
                Restore(sources, folder.FullName, restore);
                var packages = new DirectoryInfo(Path.Combine(folder.FullName, "packages")).GetDirectories();
                var foreign = packages.Where(package => IsForeign(package.Name, system, here));
                Table.Row($"first download {what}", Megabytes(packages), "MB");
                Table.Row($"first download {what}: for other systems", Megabytes(foreign), "MB", 0);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private static bool IsForeign(string package, string system, string here) =>
        package.IndexOf(NativePackage, StringComparison.Ordinal) is >= 0 and var at
        && package[(at + NativePackage.Length)..].Split('.')[0] is var named
        && Systems.Contains(named) && named != system && named != here;

    private static double Megabytes(IEnumerable<DirectoryInfo> folders) =>
        folders.Sum(folder => folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)) / 1048576.0;

    // The restore writes its own build folders, so that the tree's own stay as they are.
    private static void Restore(string sources, string folder, string[] restore)
    {
        var info = new ProcessStartInfo("dotnet", ["restore", .. restore, "--packages", Path.Combine(folder, "packages"),
            $"-p:ArtifactsPath={Path.Combine(folder, "artifacts")}", "-v", "quiet", "--nologo"])
        {
            WorkingDirectory = sources,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(info)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"dotnet restore {string.Join(' ', restore)} failed.");
    }
}
