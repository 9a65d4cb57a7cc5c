/*
 * Animates a score label with a spark and pays its points into ScoreData on landing. Both flights
 * go through Appear, which shows and scales the sprite, then FlyOn, which fades the number and
 * carries the sprite to the flower. Land ends the flight: it pays, leaves MidItemJudgment's list
 * and starts the sprite's destruction.
 */
namespace Qorvel.WordGame.Play.Scoring;

/// <summary>A "+N" that flies into the score flower, where its points are added.</summary>
public sealed class AddScoreSprite : Component
{
    private Label _scoreSprite = null!;
    private Image _spark = null!;

    public int Value { get; private set; }

    public void ExtraWordAddScoreFlyAnimation(int score, SceneObject scoreFlowerTrans, ScorePack scorePack)
    {
        // Starts from the parent's origin; the butterfly flight starts from wherever the sprite
        // stands.
        Owner.LocalPosition = Vector2.Zero;
        var flight = Appear(score, 20, 0.3f).Append(this.ScaleTo(1.1f, 0.3f)).Join(Sink(8, 0.3f));
        FlyOn(flight, 32, 0.5f, scoreFlowerTrans, scorePack);
    }

    public void ButterflyFinishAddScoreFly(
        int score, SceneObject scoreFlowerTrans, ScorePack scorePack, float YCoreDistance, float YStartDistance) =>
        FlyOn(Appear(score, 80, 0.2f), YCoreDistance, 0.3f, scoreFlowerTrans, scorePack);

    /// <summary>Adds the points without a flight.</summary>
    public void AddScoreFlyAnimation(
        int score, SceneObject scoreFlowerTrans, ScorePack scorePack, float YCoreDistance, float YStartDistance)
    {
        AppFacade.Data.ScoreData.comboword(score);
        Owner.IsActive = false;
    }

    /// <summary>
    /// Sets Value and the label together, as Land later pays whatever Value holds.
    /// </summary>
    public void SetValue(int value) => GetImage().Text = "+" + ArabicIndic(Value = value);

    public Label GetImage() => _scoreSprite;

    public IEnumerable<Wait> DestroySelf()
    {
        yield return Wait.Seconds(0.5f);
        Owner.Destroy();
    }

    protected override SceneObject Compose() => Owner.Holding(
        _spark = Picture("effects/star8", 110).Colored(Palette.Saffron),
        _scoreSprite = NumberText(size: 64).Outlined());

    private Sequence Appear(int score, float drop, float seconds)
    {
        Owner.IsActive = true;
        _spark.Alpha = 1;
        SetValue(score);
        return Tween.Sequence().Append(this.ScaleTo(1, seconds)).Join(Sink(drop, seconds)).Join(_scoreSprite.FadeTo(1, seconds));
    }

    /// <summary>
    /// The sink and fade last 0.3 seconds whatever is passed; the seconds argument times only the
    /// move to the flower.
    /// </summary>
    private void FlyOn(Sequence flight, float drop, float seconds, SceneObject flower, ScorePack pack) => flight
        .Append(Sink(drop, 0.3f)).Join(_scoreSprite.FadeTo(0, 0.3f))
        .OnComplete(() =>
        {
            // Only now, as the flower's panel has been sliding in meanwhile.
            this.ScaleTo(0.4f, 0.5f);
            this.MoveTo(flower.Position, seconds).Ease(Ease.Linear).OnComplete(() => Land(pack));
        });

    private Tween Sink(float distance, float seconds) => this.MoveLocalBy(new Vector2(0, -distance), seconds).Ease(Ease.Linear);

    private void Land(ScorePack pack)
    {
        pack.PackScale();
        _spark.FadeTo(0, 0.2f);
        // ScoreComp keeps its panel in while that list holds a sprite, so one left there would
        // stop the panel from sliding out.
        MidItemJudgment.instance?.RemoveAddScoreSprite(this);
        // comboword caps what it adds at MaxComboBonus: a Value of 9 adds 6.
        AppFacade.Data.ScoreData.comboword(Value);
        // DestroySelf waits half a second, which leaves the spark's 0.2 second fade time to
        // finish.
        Run(DestroySelf());
        Sound.instance.Play(Sound.Others.ScoreGet);
    }
}
