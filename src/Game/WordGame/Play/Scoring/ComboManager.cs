/*
 * Keeps a count that Combo raises and BreakCombo zeroes. From two on, Compliment shows the praise
 * and adds the latest step's bonus after a pause, while Combo itself adds at once the points of
 * steps that a multiple reveal jumped over.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Play.Scoring;

/// <summary>Counts the answers found since the last wrong word, and rewards a run of them.</summary>
public sealed class ComboManager : Component
{
    private readonly Compliment _compliment = new();
    private int _comboNum;

    public BaseGame? baseGame { get; private set; }

    public void Init(BaseGame game) => baseGame = game;

    /// <param name="times">How many answers one reveal completed.</param>
    public void Combo(int times)
    {
        if (times < 1)
            return;

        _comboNum += times;
        if (IsComboStatus())
        {
            _compliment.Show(_comboNum);
            _compliment.showComboNum(_comboNum);
        }

        if (times >= 2)
        {
            // Going from 2 to 5 with three answers, k runs over 2 and 3 and gives 3 + 2 = 5; the
            // line below adds 2 more, making 7.
            var skippedSteps = Enumerable.Range(2, times - 1).Sum(k => Math.Min(_comboNum - k, ScoreData.MaxComboBonus));
            AppFacade.Data.ScoreData.GetExtraScores(skippedSteps + times - 1);
        }

        AppFacade.Data.CurrentActivityData.PlayerIncreaseActivityProgress(ActivityEnum.Combo, _comboNum - 2);
    }

    public void BreakCombo() => _comboNum = 0;

    public int GetComboNum() => _comboNum;

    public bool IsComboStatus() => _comboNum >= 2;

    protected override SceneObject Compose() => _compliment.At(PlayPlaces.Compliment.X, PlayPlaces.Compliment.Y);
}
