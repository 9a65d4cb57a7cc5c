namespace Qorvel.WordGame.Play.Board;

public abstract partial class BaseGame
{
    private const float LastWordRepeatSeconds = 5;

    private bool _duringLastWordAnimation;

    public event Action? RightAnswer;

    public event Action? WrongAnswer;

    public event Action? ExistAnswer;

    /// <summary>For a real word that the level has no use for; the classic board does not tell those from wrong ones.</summary>
    public Action? ValidAnswer { get; set; }

    public bool isLevelFinish { get; private set; }

    public DateTimeOffset endTime { get; private set; }

    /// <summary>The words that the last reveal completed.</summary>
    public IReadOnlyList<Word> newFindWordList { get; private set; } = [];

    /// <summary>On level 1, until the player has been shown how to swipe.</summary>
    public static bool IsLearningToSwipe =>
        AppFacade.Data.LevelData.CurrentLevel == 1 && !CUtils.Encrypted.GetBool(PrefKeys.NoviceguidanceFirstlevel);

    /// <summary>Whether a miss should bring the swiping hand back, and a swipe put it away.</summary>
    public bool WantsFirstWordGuide => LevelMaster.IsButterflyScene ? CanInitFirstWord("default") : IsLearningToSwipe;

    private bool IsPickingCell => skillManager.specificHint.isActive;

    /// <summary>Alef and alef with madda count as the same letter, since the wheel has only the first.</summary>
    public static bool IsEqualStrings(string a, string b) => Pan.WithoutMadda(a) == Pan.WithoutMadda(b);

    public bool IsGameFinish() => isLevelFinish;

    public virtual void AnswerCheckQueue(string word)
    {
        if (!CheckAnswer(word))
            WrongAnswerOperation();
    }

    /// <returns>Whether the word is one of the answers, found before or not.</returns>
    public virtual bool CheckAnswer(string word)
    {
        var matches = _wordList.FindAll(each => IsEqualStrings(each.answer, word));
        foreach (var match in matches)
        {
            if (match.hasFind)
                RepeatAnswer(match);
            else
                PlaceAnswer(match);
        }

        return matches.Count > 0;
    }

    public virtual void WrongAnswerOperation()
    {
        Sound.instance.Play(Sound.Others.Wrong);
        AppFacade.Data.PlayerData.WordWrongTimes++;
        RaiseWrongAnswer();
        comboManager.BreakCombo();
        if (WantsFirstWordGuide)
            RequestGuide(GuideType.FirstWord);
    }

    public void RaiseWrongAnswer() => WrongAnswer?.Invoke();

    public virtual void NewFindCellOperation(Cell cell) => NewFindCellOperation([cell]);

    /// <summary>Every reveal ends here, so a word completed by a hint or by crossings counts like a swiped one.</summary>
    public virtual void NewFindCellOperation(IReadOnlyList<Cell> cells)
    {
        foreach (var cell in cells)
        {
            cell.isShown = true;
            Raise(cell);
        }

        CheckNewFindWord();
        if (newFindWordList.Count > 0)
            AppFacade.Data.ScoreData.PlayerScore += newFindWordList.Count;
        foreach (var word in newFindWordList)
            word.ShowPreCells();

        comboManager.Combo(newFindWordList.Count);
        SaveLevelProgress();
    }

    /// <summary>Moves a cell among the shown ones, above the rest.</summary>
    public void Raise(Cell cell) => cell.Owner.SetParent(cellShowTrans, keepWorldPlacement: true);

    protected static void RequestGuide(GuideType type) => LevelMaster.instance.userGuide.InitUserGuide(type);

    protected void RaiseRightAnswer() => RightAnswer?.Invoke();

    protected void RaiseExistAnswer() => ExistAnswer?.Invoke();

    protected void CheckNewFindWord() => newFindWordList = _wordList.FindAll(word => !word.hasFind && word.CheckHasFind());

    protected void CheckLastWord()
    {
        if (_duringLastWordAnimation || GetUnFinishWord() is not [var last])
            return;

        After(LastWordRepeatSeconds, CheckLastWord);
        if (!IsPickingCell)
            Run(LastWordAni(last.cellList));
    }

    protected virtual void GameComplete()
    {
        Sound.instance.Play(Sound.Others.Win);
        isLevelFinish = true;
        endTime = World.WallClock.GetLocalNow();
        pan.forbidenCtrlCover.Enabled = true;
        pan.lineDrawer.canControl = false;
        ClearLevelProgress();
        pan.ReportWordList(gameLevelData.word);
    }

    protected abstract void SaveLevelProgress();

    protected abstract void ClearLevelProgress();

    private void RepeatAnswer(Word word)
    {
        Sound.instance.Play(Sound.Others.Repeat);
        word.ExistAnimation();
        RaiseExistAnswer();
        if (IsLearningToSwipe)
            RequestGuide(GuideType.SecondWord);
    }

    private void PlaceAnswer(Word word)
    {
        Sound.instance.Play(Sound.Others.Match);
        AppFacade.Data.PlayerData.WordWrongTimes = 0;
        foreach (var (position, cell) in word.cellList.Index())
        {
            cell.AnswerAnimate(position);
            cell.SetShown(position);
        }

        RaiseRightAnswer();
        NewFindCellOperation(word.cellList);
        if (!LevelMaster.IsButterflyScene)
            RequestGuide(GuideType.SecondWord);
    }

    private IEnumerable<Wait> LastWordAni(IReadOnlyList<Cell> cells)
    {
        _duringLastWordAnimation = true;
        yield return Wait.Seconds(1.7f);
        Sound.instance.Play(Sound.Others.LastWord);
        foreach (var cell in cells)
        {
            yield return Wait.Seconds(0.4f / cells.Count);
            if (!IsPickingCell && !isLevelFinish)
                cell.DoSliderAnim();
        }

        _duringLastWordAnimation = false;
    }
}
