namespace Qorvel.WordGame.Play.Board;

/// <summary>The board of normal and league levels: it adds bonus words, and hands a solved level to the profile.</summary>
public sealed partial class ClassicGame : BaseGame
{
    private const int FirstLevelWithStars = 2;
    private const float CelebrationSeconds = 2.4f;

    private IPlayerProfile _playerProfile = null!;
    private Collector.Hold? _wholeCollections;

    /// <summary>The places in the level's bonus list of the words counted in this level.</summary>
    public List<int> extraWordHasFindIndex { get; } = [];

    public override void Init()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        LetWholeCollectionsGo();
        extraWordHasFindIndex.Clear();
        base.Init();
        LoadLevelProgress();
        extraWord.Init();
        ShowExtraWordComp();
        CheckGameFinishAtBegin();

        // The next score record works out the star limits of this level.
        AppFacade.Data.ScoreData = null;
        AppFacade.Data.ScoreData.PlayerScore = 0;
    }

    public override void AnswerCheckQueue(string word)
    {
        if (!CheckAnswer(word) && !CheckExtraWordAnswer(word))
            WrongAnswerOperation();
    }

    /// <summary>A full chest takes no more words.</summary>
    public bool CheckExtraWordAnswer(string word)
    {
        var place = gameLevelData.extraWordList?.IndexOf(word) ?? -1;
        if (_playerProfile.ExtraProgress >= _playerProfile.ExtraTarget || place < 0)
            return false;

        if (extraWord.CheckIfWordHasFind(word))
        {
            RaiseExistAnswer();
        }
        else
        {
            extraWordHasFindIndex.Add(place);
            RaiseRightAnswer();
        }

        return true;
    }

    public override void NewFindCellOperation(IReadOnlyList<Cell> cells)
    {
        base.NewFindCellOperation(cells);
        CheckComplete();
    }

    /// <summary>The board unlocks nothing: the profile does, when it takes the result.</summary>
    public void CheckUnlock() { }

    protected override void GameComplete()
    {
        // The celebration and the win popup that follows run for seconds; the whole collection that the runtime may choose
        // meanwhile waits until the board is put away, on the way to the home page, which asks for one.
        _wholeCollections ??= World.Collector.KeepWhole();
        CServiceLocator.Require<IGameHUD>().SetLockInput();
        StaticUI.Instance.isWinDialogShowing = true;
        base.GameComplete();
        Run(OnCompleteCor());
    }

    private void ShowExtraWordComp() => extraWord.ShowExtraWord(World.EncryptedPreferences.GetBool(PrefKeys.UnlockExtraWord));

    private void CheckComplete()
    {
        CheckLastWord();
        if (CheckIsFull() && !isLevelFinish)
            GameComplete();
    }

    private IEnumerable<Wait> OnCompleteCor()
    {
        if (lastWordIsCoin)
        {
            yield return Wait.Seconds(0.8f);
            gameAniComp.HandleSlideOpt(show: false);
        }

        yield return Wait.Seconds(1);
        Sound.instance.Play(Sound.Others.WinPopup);
        ShowMenu();
    }

    private void ShowMenu()
    {
        var score = CServiceLocator.Require<IScoreManager>();
        var level = _playerProfile.GetCurrentLevel;
        if (level >= FirstLevelWithStars)
            CServiceLocator.Require<IChestManager>().AddLevelStar(score.StarCount);
        RecordResult(score.ScoreValue);

        var events = CServiceLocator.Require<IEventManager>();
        events.BroadcastEvent(ETypeEvent.OnWinGamePlay, level, score.ScoreValue);
        events.BroadcastEvent(ETypeEvent.AnimationRunsDuringFireWork);

        var tasks = CServiceLocator.Require<ITaskManager>();
        tasks.StartDelayTask(PlayCelebrationSound, 0);
        CServiceLocator.Require<IAnimationManagement>().PlayBlackBackGround();
        tasks.StartDelayTask(ShowWinMenu, CelebrationSeconds);
    }

    private void RecordResult(uint score)
    {
        var levels = CServiceLocator.Require<ILevelManager>();
        var result = levels.CurrentLevelMeta;
        result.SetEndLevelData(World.WallClock.GetLocalNow().AddSeconds(3), score);
        if (levels.IsLeague)
            CServiceLocator.Require<IRefreshProgress>().SynceCompletedLeague(result);
        else
            _playerProfile.AddLevelIndex(result);

        _playerProfile.SaveGameData();
    }

    private static void PlayCelebrationSound() => CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.Celebration);

    /// <summary>Once the board is put away or starts a level afresh.</summary>
    public void LetWholeCollectionsGo()
    {
        _wholeCollections?.Dispose();
        _wholeCollections = null;
    }

    protected override void OnDisable() => LetWholeCollectionsGo();

    private static void ShowWinMenu() => CServiceLocator.Require<IUIManagement>().ShowAsync(LevelManager.WinScreenName).Forget();
}
