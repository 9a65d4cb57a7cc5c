namespace CrosswordCreator.Crossword;

/// <summary>A grid on which words are placed one by one, each where it crosses the most letters.</summary>
public sealed partial class Crossword
{
    public const string Letters = "abcdefghijklmnopqrstuvwxyz";

    private const char Blank = ' ';

    // Stands just before and just after a word, so that no other word extends it.
    private const char Cap = '*';

    private readonly Random _rand;
    private readonly List<AnswerInfo> _answers = [];

    // Both by direction: how many words were added, and the number of the word that covers each cell (0 for none).
    private readonly int[] _counts = new int[2];
    private readonly int[][,] _wordNumbers;

    private char[,] _board;

    public Crossword(int xDimen, int yDimen, Random random)
    {
        (N, M, _rand) = (xDimen, yDimen, random);
        _board = new char[N, M];
        _wordNumbers = [new int[N, M], new int[N, M]];
        Reset();
    }

    public int N { get; }

    public int M { get; }

    /// <summary>Writes down words into the grid reversed. The game's board needs no reversal: it mirrors its columns.</summary>
    public bool inRTL { get; set; }

    public char[,] GetBoard => _board;

    /// <summary>Every place that <see cref="BestPosition"/> has chosen since the last <see cref="Reset"/>.</summary>
    public IReadOnlyList<AnswerInfo> Answers => _answers;

    public char this[int i, int j]
    {
        get => _board[i, j];
        set => _board[i, j] = value;
    }

    public static bool IsLetter(char c) => Letters.Contains(c);

    public bool IsValidPosition(int x, int y) => x >= 0 && x < N && y >= 0 && y < M;

    public void Reset()
    {
        for (var x = 0; x < N; x++)
        {
            for (var y = 0; y < M; y++)
                _board[x, y] = Blank;
        }

        Array.ForEach(_wordNumbers, Array.Clear);
        Array.Clear(_counts);
        _answers.Clear();
    }

    /// <returns>How many letters the word would share with the grid, or -1 when it cannot stand there.</returns>
    public int CanBePlaced(string word, int x, int y, int dir)
    {
        var place = new Placement(x, y, dir);
        var (sideX, sideY) = dir == Placement.Across ? (0, 1) : (1, 0);
        var shared = 0;
        for (var i = 0; i < word.Length; i++)
        {
            var (cellX, cellY) = place.Cell(i);
            if (!IsValidPosition(cellX, cellY))
                return -1;

            if (_board[cellX, cellY] == word[i])
                shared++;
            else if (_board[cellX, cellY] != Blank)
                return -1;

            if (HasWord(cellX - sideX, cellY - sideY, dir) || HasWord(cellX + sideX, cellY + sideY, dir))
                return -1;
        }

        return shared == word.Length || HasLetter(place.Cell(-1)) || HasLetter(place.Cell(word.Length)) ? -1 : shared;
    }

    /// <summary>The places where the word shares the most letters: every free place, when it can cross nothing.</summary>
    public List<Placement> FindPositions(string word)
    {
        var best = 0;
        var places = new List<Placement>();
        for (var x = 0; x < N; x++)
        {
            for (var y = 0; y < M; y++)
            {
                for (var dir = Placement.Down; dir <= Placement.Across; dir++)
                {
                    var shared = CanBePlaced(AsWritten(word, dir), x, y, dir);
                    if (shared > best)
                    {
                        best = shared;
                        places.Clear();
                    }

                    if (shared == best)
                        places.Add(new Placement(x, y, dir));
                }
            }
        }

        return places;
    }

    /// <summary>Draws one of the best places and records it in <see cref="Answers"/>.</summary>
    public Placement? BestPosition(string word)
    {
        var places = FindPositions(word);
        if (places.Count == 0)
            return null;

        var place = places[_rand.Next(places.Count)];
        _answers.Add(new AnswerInfo(word, place));
        return place;
    }

    /// <returns>The direction in which the word was placed, or -1 when there is no room for it.</returns>
    public int AddWord(string word)
    {
        if (BestPosition(word) is not var (x, y, dir))
            return -1;

        PutWord(AsWritten(word, dir), x, y, dir, ++_counts[dir]);
        return dir;
    }

    public void PutWord(string word, int x, int y, int dir, int value)
    {
        var place = new Placement(x, y, dir);
        for (var i = 0; i < word.Length; i++)
        {
            var (cellX, cellY) = place.Cell(i);
            _board[cellX, cellY] = word[i];
            _wordNumbers[dir][cellX, cellY] = value;
        }

        foreach (var (capX, capY) in Caps(word, place))
            _board[capX, capY] = Cap;
    }

    /// <summary>One line for each x, in which everything but <see cref="Letters"/> is blank.</summary>
    public override string ToString() => string.Join('\n', Enumerable.Range(0, N).Select(x =>
        string.Concat(Enumerable.Range(0, M).Select(y => IsLetter(_board[x, y]) ? _board[x, y] : Blank))));

    private string AsWritten(string word, int dir) => inRTL && dir == Placement.Down ? string.Concat(word.Reverse()) : word;

    private bool HasWord(int x, int y, int dir) => IsValidPosition(x, y) && _wordNumbers[dir][x, y] != 0;

    private bool HasLetter((int X, int Y) cell) =>
        IsValidPosition(cell.X, cell.Y) && _board[cell.X, cell.Y] is not (Blank or Cap);

    private IEnumerable<(int X, int Y)> Caps(string word, Placement place) =>
        new[] { place.Cell(-1), place.Cell(word.Length) }.Where(cell => IsValidPosition(cell.X, cell.Y));
}
