/*
 * Checks a level's crossword from its entries alone. The letters are painted into a sparse grid
 * keyed by row and column, and the later rules read that grid: its runs must be the answers, its
 * cells must hang together, and its corner and size must fit. Faults are yielded one by one, so
 * one level can report several. At least one letter must be painted, because the steps after the
 * painting take the first, smallest and largest cell.
 */
using Grid = System.Collections.Generic.Dictionary<(int Row, int Column), char>;

namespace Qorvel.LevelGen.Tests.Check;

/// <summary>Paints a level's board and reads it back as a player would.</summary>
internal static class BoardCheck
{
    public static IEnumerable<string> Faults(CheckedLevel level)
    {
        // Sets ignore repeats; a word laid out twice in different places is caught by the
        // comparison of runs below.
        if (!level.Entries.Select(entry => entry.Word).ToHashSet().SetEquals(level.Answers))
            yield return "the layout's words are not the answers";

        var grid = new Grid();
        foreach (var entry in level.Entries)
        {
            for (var i = 0; i < entry.Word.Length; i++)
            {
                var cell = entry.Across ? (entry.Row, entry.Column + i) : (entry.Row + i, entry.Column);
                // The first letter painted stays in the cell, and a crossing word must bring the
                // same one.
                if (!grid.TryAdd(cell, entry.Word[i]) && grid[cell] != entry.Word[i])
                    yield return "two letters clash in one cell";
            }
        }

        // Sorted lists are compared rather than sets, so an extra run counts even if it repeats an
        // answer. Words lying side by side fail here through the runs they form by accident.
        var runs = Runs(grid, down: 0, along: 1).Concat(Runs(grid, down: 1, along: 0));
        if (!runs.Order(StringComparer.Ordinal).SequenceEqual(level.Answers.Order(StringComparer.Ordinal)))
            yield return "the runs of cells are not the answers";

        // Flood empties this copy of the cells from one starting cell; whatever is left cannot be
        // reached from there.
        var unreached = grid.Keys.ToHashSet();
        Flood(unreached, grid.Keys.First());
        if (unreached.Count > 0)
            yield return "the board is in pieces";

        if (grid.Keys.Min(cell => cell.Row) != 1 || grid.Keys.Min(cell => cell.Column) != 1)
            yield return "the board does not start at row 1 and column 1";

        // With the last column 3 and the last row 3 the size must be max(3 + 2, 3 + 3) = 6.
        if (level.Size != Math.Max(grid.Keys.Max(cell => cell.Column) + 2, grid.Keys.Max(cell => cell.Row) + 3))
            yield return "the size would not centre the board";

        // Together with the rule above this allows at most 10 columns and 9 rows.
        if (level.Size > 12)
            yield return "the board is too large";
    }

    /// <summary>
    /// A run starts where the cell before it is empty and ends at the first missing cell, which
    /// reads as '\0' and stops the endless sequence. Runs of one letter are dropped, since a letter
    /// that no other word crosses forms one in the other direction.
    /// </summary>
    private static IEnumerable<string> Runs(Grid grid, int down, int along) =>
        from start in grid.Keys
        where !grid.ContainsKey((start.Row - down, start.Column - along))
        let run = string.Concat(Enumerable.InfiniteSequence(0, 1)
            .Select(i => grid.GetValueOrDefault((start.Row + i * down, start.Column + i * along)))
            .TakeWhile(letter => letter != '\0'))
        where run.Length > 1
        select run;

    /// <summary>
    /// Removing the cell also marks it as visited, which is what ends the recursion.
    /// </summary>
    private static void Flood(HashSet<(int Row, int Column)> unreached, (int Row, int Column) cell)
    {
        if (!unreached.Remove(cell))
            return;

        Flood(unreached, (cell.Row - 1, cell.Column));
        Flood(unreached, (cell.Row + 1, cell.Column));
        Flood(unreached, (cell.Row, cell.Column - 1));
        Flood(unreached, (cell.Row, cell.Column + 1));
    }
}
