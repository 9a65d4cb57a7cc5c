using System.Globalization;

namespace Qorvel.WordGame.Play.Scoring;

/// <summary>The score flower's panel, which slides in from the right edge to count new points up.</summary>
public sealed partial class ScoreComp : Component
{
    private const float OutX = 170;
    private const float Seconds = 0.5f;

    private SceneObject _panel = null!;
    private Label _scoreText = null!;
    private int _oldScore;
    private bool _isShowing;
    private bool _ignoreQuit;

    public ScorePack Pack { get; } = new();

    private string ShownScore => _oldScore.ToString(CultureInfo.InvariantCulture);

    public void OnPlayerScoreChanged()
    {
        if (_isShowing)
        {
            AddScoreAnimation();
            return;
        }

        _isShowing = true;
        Slide(0).OnComplete(() =>
        {
            var (levels, score) = (AppFacade.Data.LevelData, AppFacade.Data.ScoreData.PlayerScore);
            if (score != 0 || levels.IsLastLevel() || levels.gameMode != LevelData.GameMode.Classic)
                AddScoreAnimation();
            else
                (_oldScore, _scoreText.Text) = (0, "");
        });
    }

    // A count-up that starts while another runs counts on from the number shown; both run to their ends.
    public void AddScoreAnimation()
    {
        Tween.Count(_oldScore, AppFacade.Data.ScoreData.PlayerScore, Seconds, ShowCounting).BoundTo(_scoreText).OnComplete(() =>
        {
            _scoreText.Text = ShownScore;
            if (CheckIfFinish() && !_ignoreQuit)
                FinishAddScoreAnimation();
        });
    }

    public void CallScoreCompInstant() => Slide(0);

    /// <summary>Brings the panel in over everything else, to stay.</summary>
    public void CallScoreCompOut(Action? finishCallback)
    {
        LevelMaster.instance.JoinHighestUIGroup(this);
        Slide(0).OnComplete(() => finishCallback?.Invoke());
        _isShowing = _ignoreQuit = true;
    }

    public void FinishAddScoreAnimation()
    {
        _isShowing = false;
        Slide(OutX);
    }

    public void GetOldScore()
    {
        _oldScore = AppFacade.Data.ScoreData.PlayerScore;
        _scoreText.Text = ShownScore;
    }

    public bool CheckIfFinish() => MidItemJudgment.instance?.activeAddScoreSprite is null or [];

    protected override void OnWake() => this.Subscribe(GlobalEvents.PlayerScoreChanged, OnPlayerScoreChanged);

    // So that every level begins with the panel sliding in, whatever it was doing when the last one was left.
    protected override void OnDisable()
    {
        _scoreText.KillTweens();
        _panel.At(OutX, 0).KillTweens();
        (_oldScore, _scoreText.Text, _isShowing) = (0, "", false);
    }

    private Tween Slide(float x) => _panel.MoveLocalXTo(x, Seconds);

    private void ShowCounting(int score)
    {
        _oldScore = score;
        _scoreText.Text = $"<size=66><color=#fbdb30>{ShownScore}</color></size>";
    }
}
