/*
 * InitData hands over the wheel, the answer and the level's words, and has to come before
 * StartGuide. StartGuide turns the answer into points on the wheel, lifts the wheel and the
 * answer's cells, and schedules OneTurn, which draws the line and loops the hand over the same
 * points. DisableDepend takes the line, the highlight and the hand away again, also whenever the
 * step is disabled.
 */
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Teaches the swipe: names a missing answer and moves a hand over its letters on the wheel.</summary>
public sealed partial class WordSliceGuide : NoviceGuide
{
    /// <summary>
    /// World positions of the answer's letters in spelling order, shared by the dotted line and
    /// MoveHand.
    /// </summary>
    private readonly List<Vector2> _points = [];
    private Pan _pan = null!;
    private string _answerWord = "";
    private IReadOnlyList<Word> _wordList = [];
    private IReadOnlyList<string> _currentLevelAnswerList = [];
    private Tween? _oneTurnSequence;

    public static void HighlightCellBag(Cell cell, bool yes) => Highlight(cell.image, yes);

    public static void HighLightCellBackGround(Cell cell, bool yes) => Highlight(cell.AnswerImageAni, yes);

    public void InitData(Pan pan, string answerWord, IReadOnlyList<Word> wordList, IReadOnlyList<string> answers) =>
        (_pan, _answerWord, _wordList, _currentLevelAnswerList) = (pan, answerWord, wordList, answers);

    public void StartGuide(bool isFirstDes)
    {
        // With no answer to teach, the step switches itself off and asks for no guide.
        if (_answerWord.Length == 0)
        {
            Owner.IsActive = false;
            Request(GuideType.None);
            return;
        }

        var message = isFirstDes ? Locale.GetTermTranslation("Guide_Word1") : Locale.GetTermTranslation("Guide_Word2");
        _answerText.Text = message.Replace("{0}", $"<#D8404A>{Fa.faConvert(_answerWord)}</color>", StringComparison.Ordinal);
        // An earlier run is stopped before its points are cleared, because a sequence still
        // running would have MoveHand read from an empty list.
        PutHandAway();
        StopRoutines();
        _points.Clear();
        foreach (var character in Pan.WithoutMadda(_answerWord.ToUpperInvariant()))
        {
            // A character takes the first wheel letter that matches, so a repeated one returns to
            // the same place, and one that is not on the wheel is left out.
            if (_pan.panLettersList.FirstOrDefault(each => each.letter[0] == character) is { } letter)
                _points.Add(letter.Owner.Position);
        }

        Timer.Schedule(this, 0.5f, OneTurn);
        HighLightNecessaryElement(true);
        ShowSkills(false);
    }

    /// <summary>The answer's cells are lifted either way, so that a word just found stays bright.</summary>
    public void HighLightNecessaryElement(bool yes)
    {
        foreach (var cell in GetCurrentWordCells().Where(cell => !cell.IsDestroyed))
        {
            LevelMaster.instance.JoinHighestUIGroup(cell);
            cell.Owner.SendToBack();
        }

        // Only the wheel depends on the argument.
        Highlight(_pan, yes);
    }

    public void DisableDepend()
    {
        _drawLines.DestroyLine();
        ShowSkills(true);
        HighLightNecessaryElement(false);
        PutHandAway();
    }

    /// <summary>
    /// The answer's index also picks its word, so the two lists must run in the same order. For -1
    /// the result is an empty list.
    /// </summary>
    public IReadOnlyList<Cell> GetCurrentWordCells() =>
        _wordList.ElementAtOrDefault(GetCurrentWordPosInDictionary())?.cellList ?? [];

    /// <returns>-1 when the level has no such answer.</returns>
    public int GetCurrentWordPosInDictionary() => _currentLevelAnswerList.ToList().IndexOf(_answerWord);

    /// <summary>Does nothing: a letter is lifted with its cell.</summary>
    public void HighlightCellText(Cell cell, bool yes) { }

    /// <summary>Does nothing: the letters are lifted with the wheel.</summary>
    public void HighLightPanLetters(bool yes) { }

    protected override void OnDisable() => DisableDepend();

    private void OneTurn()
    {
        _drawLines.Draw(_pan, _points);
        // One turn lasts 5.05 s: a pause of 1, a fade-in of 0.55 with its delay, 3 for the letters
        // and 0.5 to fade out.
        _oneTurnSequence = Tween.Sequence()
            .Delay(1)
            .AppendCallback(PressFirstLetter)
            .Append(_handFigure.FadeTo(1, 0.5f).From(0).Delay(0.05f))
            .Append(Tween.Number(0, _points.Count - 1, 3, MoveHand).Ease(Ease.InOutSine))
            .Append(_handFigure.FadeTo(0, 0.5f))
            .Loop()
            .BoundTo(this);
    }

    private void PressFirstLetter()
    {
        // Each turn leaves the hand on the last letter, so it goes back to the first while it is
        // still invisible.
        MoveHand(0);
        _handSkeleton.Play("forward");
    }

    /// <param name="progress">Whole numbers are the answer's letters.</param>
    private void MoveHand(float progress)
    {
        // With four letters, 1.25 lies a quarter of the way from the second to the third. At 3
        // both ends are the last letter, so the index stays in range. At least one point is
        // required.
        var from = Math.Min((int)progress, _points.Count - 1);
        _hand.Position = Vector2.Lerp(_points[from], _points[Math.Min(from + 1, _points.Count - 1)], progress - from);
    }

    private void PutHandAway()
    {
        // Killed first, or the loop would fade the hand in again.
        _oneTurnSequence?.Kill();
        _handFigure.Alpha = 0;
    }
}
