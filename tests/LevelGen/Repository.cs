/*
 * Locates the repository once, on first use, and builds the paths of its committed folders from
 * that root.
 */
namespace Qorvel.LevelGen.Tests;

/// <summary>The committed folders, found by walking up from the test's binaries.</summary>
internal static class Repository
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Data => Path.Combine(Root, "content", "data");

    public static string LevelRecords => Path.Combine(Root, "content", "bundles", "android", "leveldata");

    public static string Vocabulary => Path.Combine(Root, "tools", "LevelGen", "Vocabulary");

    /// <summary>
    /// Climbs one folder per call until the solution file is found; above the drive's root Parent
    /// is null, and the search ends in the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Wendrel.slnx"))
            ? folder.FullName
            : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository."));
}
