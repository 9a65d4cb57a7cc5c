namespace CrosswordCreator.Crossword;

public sealed partial class Crossword
{
    private static readonly TimeSpan SearchLimit = TimeSpan.FromMinutes(2);

    /// <summary>Backtracks for up to two minutes and leaves the fullest grid it met, which need not hold every word.</summary>
    public void AddWords(IReadOnlyList<string> words, TimeProvider clock)
    {
        var start = clock.GetTimestamp();
        var fewestFree = N * M;
        var fullest = _board;
        Gen(0);
        _board = fullest;

        void Gen(int pos)
        {
            if (clock.GetElapsedTime(start) >= SearchLimit)
                return;

            var free = FreeSpaces();
            if (free < fewestFree)
                (fewestFree, fullest) = (free, (char[,])_board.Clone());

            for (var p = pos; p < words.Count; p++)
            {
                if (BestPosition(words[p]) is not var (x, y, dir))
                    continue;

                // Never numbered 0, which would leave the word unprotected from its neighbours and from their removal.
                var word = AsWritten(words[p], dir);
                PutWord(word, x, y, dir, _counts[dir] + 1);
                Gen(p + 1);
                RemoveWord(word, x, y, dir);
            }
        }
    }

    /// <summary>Takes a word off the grid, but for the letters that a crossing word still needs.</summary>
    public void RemoveWord(string word, int x, int y, int dir)
    {
        var place = new Placement(x, y, dir);
        for (var i = 0; i < word.Length; i++)
        {
            var (cellX, cellY) = place.Cell(i);
            if (!HasWord(cellX, cellY, 1 - dir))
                _board[cellX, cellY] = Blank;

            _wordNumbers[dir][cellX, cellY] = 0;
        }

        foreach (var (capX, capY) in Caps(word, place))
        {
            if (HasFactibleValueAround(capX, capY))
                _board[capX, capY] = Blank;
        }
    }

    public bool HasFactibleValueAround(int x, int y) =>
        new (int X, int Y)[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) }
            .Any(cell => IsValidPosition(cell.X, cell.Y) && _board[cell.X, cell.Y] != Blank);

    public int FreeSpaces() => _board.Cast<char>().Count(cell => cell is Blank or Cap);
}
