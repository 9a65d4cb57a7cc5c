using System.Diagnostics;

namespace Qorvel.Benchmark;

/// <summary>
/// What a first run fetches with an empty package folder: the README's commands, and a publish for another system. Every
/// package's files for a system that is neither built for nor building are wasted: a package of one system's native
/// libraries, which need not be fetched at all, and within a package that serves every system, its folders for the others.
/// </summary>
internal static class FirstDownload
{
    public const string Argument = "--download";

    private const string NativePackage = ".nativeassets.";

    // The system that each way of naming one in a package means: a runtime identifier's first part, a target framework's
    // platform, or the last word of a package of one system's native libraries.
    private static readonly Dictionary<string, string> Systems = new(StringComparer.OrdinalIgnoreCase)
    {
        ["linux"] = "linux",
        ["win"] = "win32",
        ["win32"] = "win32",
        ["windows"] = "win32",
        ["osx"] = "macos",
        ["macos"] = "macos",
        ["android"] = "android",
        ["ios"] = "ios",
        ["iossimulator"] = "ios",
        ["maccatalyst"] = "maccatalyst",
        ["tvos"] = "tvos",
        ["tvossimulator"] = "tvos",
        ["browser"] = "webassembly",
        ["webassembly"] = "webassembly",
        ["wasi"] = "webassembly",
        ["tizen"] = "tizen",
    };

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
                var wanted = new[] { system, here };
                var oneSystem = packages.Where(package => OneSystemOf(package.Name) is { } named && !wanted.Contains(named));
                var shared = packages.Where(package => OneSystemOf(package.Name) is null)
                    .Select(package => (package.Name, Megabytes: Megabytes(ForeignFiles(package, wanted))))
                    .Where(package => package.Megabytes > 0)
                    .ToList();
                Table.Row($"first download {what}", Megabytes(packages.SelectMany(AllFiles)), "MB");
                Table.Row($"first download {what}: packages of another system", Megabytes(oneSystem.SelectMany(AllFiles)), "MB", 0);
                Table.Row($"first download {what}: other systems' in shared packages", shared.Sum(package => package.Megabytes), "MB");
                foreach (var (name, megabytes) in shared)
                    Table.Row($"  of them {name}", megabytes, "MB");
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>The system that a package of native libraries is made for alone, or null for one that serves any.</summary>
    private static string? OneSystemOf(string package) =>
        package.IndexOf(NativePackage, StringComparison.Ordinal) is >= 0 and var at
        && Systems.TryGetValue(package[(at + NativePackage.Length)..].Split('.')[0], out var named)
            ? named
            : null;

    /// <summary>
    /// The files of a package that only another system uses: those under a runtime identifier of its, and the assemblies
    /// of a target framework for its platform. The package's own archive holds them too, compressed with the rest.
    /// </summary>
    private static IEnumerable<FileInfo> ForeignFiles(DirectoryInfo package, string[] wanted) =>
        AllFiles(package).Where(file =>
            Path.GetRelativePath(package.FullName, file.FullName).Split(Path.DirectorySeparatorChar) is [_, var folder, var named, ..] &&
            SystemOf(folder, named) is { } system && !wanted.Contains(system));

    private static string? SystemOf(string folder, string named) => folder switch
    {
        "runtimes" => Systems.GetValueOrDefault(named.Split('-')[0]),
        "lib" or "ref" or "build" or "buildTransitive" when named.Split('-') is [_, var platform] =>
            Systems.GetValueOrDefault(platform.TrimEnd("0123456789.".ToCharArray())),
        _ => null,
    };

    private static IEnumerable<FileInfo> AllFiles(DirectoryInfo folder) => folder.EnumerateFiles("*", SearchOption.AllDirectories);

    private static double Megabytes(IEnumerable<FileInfo> files) => files.Sum(file => file.Length) / 1048576.0;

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
