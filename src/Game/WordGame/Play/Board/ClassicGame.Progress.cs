/*
 * Turns the board into one text per word and back, so that a level left halfway can be resumed.
 * Init calls LoadLevelProgress once the words exist and CheckGameFinishAtBegin after it. A saved
 * board is replayed cell by cell, while a fresh one may get its coin word and is then saved
 * straight away. Stored progress is read and written only while IsLastLevel holds.
 */
namespace Qorvel.WordGame.Play.Board;

// Saving within a level, and the coin word. The level data keeps both switched off.
public sealed partial class ClassicGame
{
    /// <summary>
    /// These marks end up in stored texts, so changing one alters how progress saved earlier is
    /// read.
    /// </summary>
    private const char HiddenMark = '0';
    private const char ShownMark = '1';
    private const char CoinMark = '2';

    /// <summary>
    /// When true, the win routine waits 0.8 seconds and calls HandleSlideOpt before its usual
    /// one-second wait.
    /// </summary>
    public bool lastWordIsCoin { get; set; }

    /// <summary>
    /// Divides 0.6 seconds by the length of the last word: four cells give 0.15.
    /// </summary>
    private float CoinInterval => 0.6f / GetWordList()[^1].cellList.Count;

    /// <summary>The board in the form of <see cref="LevelData.LevelProgress"/>.</summary>
    public string[] DescribeProgress() =>
    [
        .. GetWordList().Select(word =>
            string.Concat(word.cellList.Select(cell => cell.isCoin ? CoinMark : cell.isShown ? ShownMark : HiddenMark))),
    ];

    /// <summary>Cells that the saved texts do not reach stay hidden.</summary>
    public void RestoreProgress(IEnumerable<string> progress)
    {
        // Zip stops at the shorter side, for words and for cells alike. The text "102" shows the
        // first cell, leaves the second hidden and makes the third a coin. A crossing cell comes
        // up once for each of its words.
        foreach (var (cell, mark) in GetWordList().Zip(progress).SelectMany(saved => saved.First.cellList.Zip(saved.Second)))
        {
            if (mark == CoinMark)
            {
                cell.ShowCoin(CoinInterval);
            }
            else if (mark == ShownMark)
            {
                cell.SetShown(0);
                Raise(cell);
                cell.ShowText();
                cell.ShowColorProgress();
            }
        }

        // Runs after the loop, because a word counts as found only when all its cells are shown,
        // crossing ones included.
        CheckNewFindWord();
    }

    /// <summary>A board that was restored full could never be won, so one cell is taken back.</summary>
    public void CheckGameFinishAtBegin()
    {
        if (GetUnShowedCells().Count == 0)
            SetLastCellUnFinished();
    }

    protected override void SaveLevelProgress() => CreateLevelProgress();

    private void CreateLevelProgress()
    {
        if (AppFacade.Data.LevelData.IsLastLevel())
            AppFacade.Data.LevelData.LevelProgress = DescribeProgress();
    }

    protected override void ClearLevelProgress() => World.EncryptedPreferences.DeleteKey(PrefKeys.LevelProgress);

    private static string[] GetLevelProgress() =>
        AppFacade.Data.LevelData.IsLastLevel() ? AppFacade.Data.LevelData.LevelProgress : [];

    private void LoadLevelProgress()
    {
        if (GetLevelProgress() is { Length: > 0 } saved)
        {
            RestoreProgress(saved);
            return;
        }

        // Saving after the coins are shown puts their marks into the text, so the next load
        // restores them through the branch above.
        ShowCoinWord();
        CreateLevelProgress();
    }

    private void ShowCoinWord()
    {
        if (gameLevelData.starTag != 1 || !AppFacade.Data.LevelData.IsLastLevel())
            return;

        foreach (var cell in GetWordList()[^1].cellList)
            cell.ShowCoin(CoinInterval);

        if (World.EncryptedPreferences.GetBool(PrefKeys.NoviceguidanceChallengeword))
            return;

        // The flag is set together with the request, not when the delay starts.
        After(1.5f, () =>
        {
            RequestGuide(GuideType.ChallengeWord);
            World.EncryptedPreferences.SetBool(PrefKeys.NoviceguidanceChallengeword, true);
        });
    }

    private void SetLastCellUnFinished()
    {
        var word = GetWordList()[^1];
        var cell = word.cellList[0];
        // hasFind has to be cleared by hand, because CheckHasFind can only turn it on.
        word.hasFind = cell.isShown = false;
        cell.HideText();
        cell.AnswerImageAni.SetTrigger("Hide");
        cell.Owner.SetParent(cellNotShowTrans, keepWorldPlacement: true);
    }
}
