using System.Runtime.CompilerServices;
using Qorvel.Playtest.Gallery;

namespace Qorvel.Playtest.Tests;

/// <summary>
/// Each gallery screen shows and plays just what the table of its section in Traced/ holds, and each entry of a table
/// notes what asks for it. WENDREL_WRITE_TRACED=1 writes the tables anew from what the screens do, keeping the notes of
/// the lines that stay.
/// </summary>
[Collection(GalleryCollection.Name)]
public sealed class TracedTests(GalleryRun gallery)
{
    [Fact]
    public void EveryScreenShowsAndPlaysWhatItsTableHolds()
    {
        var writes = Environment.GetEnvironmentVariable("WENDREL_WRITE_TRACED") == "1";
        List<string> differences = [];
        foreach (var section in Sections())
        {
            var file = Path.Combine(Folder(), $"{section}.txt");
            var table = TraceTable.Read(file);
            var traces = gallery.Result.Traces.Where(trace => trace.Section == section).ToList();
            if (writes)
                File.WriteAllText(file, table.Rewritten(traces));
            else
                differences.AddRange(table.Differences(traces, $"Traced/{section}.txt"));
        }

        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    [Fact]
    public void EveryEntryNotesWhatAsksForIt()
    {
        var untraced = Sections()
            .SelectMany(section => TraceTable.Read(Path.Combine(Folder(), $"{section}.txt")).Untraced($"Traced/{section}.txt"))
            .ToList();

        Assert.True(untraced.Count == 0, string.Join("\n", untraced));
    }

    private IEnumerable<string> Sections() => gallery.Entries.Select(entry => entry.Section).Distinct();

    private static string Folder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "Traced");
}
