namespace Qorvel.WordGame.Play.Board;

/// <summary>The board: it builds a level's crossword, checks words against it and notices when it is full.</summary>
public abstract partial class BaseGame : Component
{
    private List<Word> _wordList = [];
    private List<Cell> _allCells = [];
    private Dictionary<Pos, Cell> _cellPositionDictionary = [];
    private SortedDictionary<int, List<Cell>> _cellsYIndexDictionary = [];
    private float _cellSize;

    public GameLevelData gameLevelData { get; private set; } = null!;

    public DateTimeOffset startTime { get; private set; }

    /// <summary>Every cell of the board by its row and column.</summary>
    public IReadOnlyDictionary<Pos, Cell> CellPositionDictionary => _cellPositionDictionary;

    /// <exception cref="InvalidDataException">The level's record is damaged.</exception>
    public virtual void Init()
    {
        BaseInit();
        WordInit();
        ComponentInit();
    }

    /// <summary>In the order of the level's answers.</summary>
    public IReadOnlyList<Word> GetWordList() => _wordList;

    public IReadOnlyList<Cell> GetAllCells() => _allCells;

    public List<Cell> GetUnShowedCells() => _allCells.FindAll(cell => !cell.isShown);

    /// <summary>Hidden cells drawn at random.</summary>
    public List<Cell> GetHintCells(int count)
    {
        var hidden = GetUnShowedCells().ToArray();
        World.Random.Shuffle(hidden);
        return [.. hidden.Take(count)];
    }

    public List<Word> GetUnFinishWord() => _wordList.FindAll(word => !word.hasFind);

    public int FoundWordsCount() => _wordList.Count(word => word.hasFind);

    /// <summary>The percentage of words found, rounded down to a multiple of ten.</summary>
    public int GetCompleteness() => FoundWordsCount() * 10 / _wordList.Count * 10;

    public bool CheckIsFull() => _wordList.TrueForAll(word => word.hasFind);

    /// <returns>Empty when all are found.</returns>
    public virtual string FindAnUnSolvedAnswer() => _wordList.Find(word => !word.hasFind)?.answer ?? "";

    public virtual bool CanInitFirstWord(string fromWhere) => false;

    private void BaseInit()
    {
        startTime = World.WallClock.GetLocalNow();
        gameLevelData = AppFacade.Data.LevelData.gameLevelData;
        AppFacade.Data.PlayerData.WordWrongTimes = 0;
        AppFacade.Data.PlayerData.WrongWordVideoShowTimesOneLevel = 0;
    }

    private void WordInit()
    {
        var layout = new BoardLayout(gameLevelData);
        ClearBoard();
        FitBoard(layout);

        var cells = _cellPositionDictionary;
        foreach (var (line, entry) in layout.Entries.Index())
        {
            var answer = gameLevelData.answerList[line];
            var places = BoardLayout.Places(entry).ToList();
            foreach (var (k, place) in places.Index().Where(each => !cells.ContainsKey(each.Item)))
                cells[place] = AddCell(answer[k], k, line, place, layout.CenterOf(place) * _cellSize);

            _wordList.Add(new Word(answer, BoardLayout.IsAcross(entry), places.ConvertAll(place => cells[place])));
        }

        DeleteUnUsedCell();
        pan.Load(this, gameLevelData.word);
        Run(TriggerCellShowAni());
    }

    /// <summary>Only lets the board's entrance pass; the guides start themselves.</summary>
    protected static IEnumerable<Wait> initGuide() => [Wait.Seconds(1.5f)];

    private void ComponentInit()
    {
        gameAniComp.GameStartOpt();
        skillManager.InitStatus(this);
        comboManager.Init(this);
        LevelMaster.instance.userGuide.SetUserGuidElements(_wordList, gameLevelData.answerList);
    }

    private void ClearBoard()
    {
        StopRoutines();

        // A guide may have lifted cells out of the board, and letters may still be in the air.
        foreach (var cell in _allCells)
            cell.Hidden().Owner.Destroy();
        flyMidTrans.DestroyChildren();

        comboManager.BreakCombo();
        isLevelFinish = _duringLastWordAnimation = false;
        (_wordList, _allCells, _cellsYIndexDictionary, _cellPositionDictionary) = ([], [], [], []);
    }

    /// <summary>The board is a square as high as its region, whose height the layout's cells and their gaps fill.</summary>
    private void FitBoard(BoardLayout layout)
    {
        var side = wordRegion.Size.Y;
        _cellSize = side / layout.Side;
        _board.Size = new Vector2(side);
    }

    private Cell AddCell(char letter, int cellIndex, int lineIndex, Pos place, Vector2 position)
    {
        var cell = ObjectPool.instance.cellPool.Allocate();
        (cell.letter, cell.cellIndex, cell.lineIndex) = (letter.ToString(), cellIndex, lineIndex);
        (cell.row, cell.col) = (place.row, place.col);
        cell.image.Sprite = gameLevelData.cellType == 1 ? cell.blackBoxSprite : cell.whiteBoxSprite;
        cell.PlaceOn(cellNotShowTrans, position, _cellSize);
        _allCells.Add(cell);
        AddToYIndexDictionary(cell);
        return cell;
    }

    private void AddToYIndexDictionary(Cell cell)
    {
        _cellsYIndexDictionary.TryAdd(cell.row, []);
        _cellsYIndexDictionary[cell.row].Add(cell);
    }

    private static void DeleteUnUsedCell()
    {
        var idle = ObjectPool.instance.cellPool.GetCacheStack();
        while (idle.TryDequeue(out var cell))
            cell.Owner.Destroy();
    }

    private IEnumerable<Wait> TriggerCellShowAni()
    {
        yield return Wait.Seconds(0.6f);
        foreach (var row in _cellsYIndexDictionary.Values)
        {
            row.ForEach(cell => cell.CellShowAni());
            yield return Wait.Seconds(0.03f);
        }

        pan.PlayLetterAppearAni();
    }
}
