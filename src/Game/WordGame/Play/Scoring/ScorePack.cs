/*
 * Plays the score flower's pulse and its show at the end of a level. TriggerWinAni runs Win, which
 * spins the flower, shakes the items, flies one flower around, throws confetti and then sends a
 * string of flowers to the total's place. The flying flowers come from TakeFlower, which sets them
 * on the stage where the score flower stands.
 */
namespace Qorvel.WordGame.Play.Scoring;

/// <summary>The score flower, and its show at the end of a level.</summary>
public sealed partial class ScorePack : Component
{
    private const int Petals = 5;

    public void PackScale() => this.ScaleTo(1.2f, 0.2f).OnComplete(() => this.ScaleTo(1, 0.3f));

    public void TriggerWinAni()
    {
        PackScale();
        Run(Win());
    }

    public void ResetPack()
    {
        Owner.Scale = Vector2.One;
        SetFlowerAni(false);
    }

    public void SetFlowerAni(bool show) => _flowerAni.Play(show ? "Show" : "Stop");

    public void ItemsShake()
    {
        EventDispatcher.TriggerEvent(GlobalEvents.PassLevelItemShake);
        Sound.instance.Play(Sound.Others.WinShakeScreen);
        Sound.instance.Play(Sound.Others.LevelWin);
    }

    public void ParticleStart() => Flourish.Confetti(Stage);

    /// <summary>Sends one flower on a long way round the screen.</summary>
    public void FlowerFly()
    {
        var flower = TakeFlower();
        flower.FadeTo(1, 0.2f).From(0);
        flower.RotateTo(160, 3);
        flower.ScaleTo(0.7f, 3);
        flower.MoveAlong(FlightPath.Select(Stage.LocalToWorld), 3).Curved().Ease(Ease.InOutSine).OnComplete(() =>
        {
            flower.SelfDestroy();
            Sound.instance.Play(Sound.Others.WinScoreFlowerSound);
        });
    }

    /// <summary>Sends a string of flowers to where the game mode keeps its total.</summary>
    public IEnumerable<Wait> AddScore()
    {
        // Converted to world space because the path starts from the flower's world position.
        var target = Stage.LocalToWorld(TotalPlace(AppFacade.Data.LevelData.gameMode));
        Vector2[] path = [XUtils.GetMiddlePoint(Owner.Position, target, -0.4f), target];
        for (var i = 0; i < Petals; i++)
        {
            var flower = TakeFlower().Scaled(0.5f);
            Sound.instance.Play(Sound.Others.GetCoin);
            flower.MoveAlong(path, 0.5f).Ease(Ease.Linear).OnComplete(flower.Owner.Destroy);
            flower.ScaleTo(0.6f, 0.5f);
            flower.RotateTo(360, 0.5f);
            // Shorter than the half-second flight, so that several flowers are in the air
            // together.
            yield return Wait.Seconds(0.15f);
        }
    }

    /// <summary>
    /// Counted from the start, the shake and the long flight begin at 0.3 seconds, the confetti at
    /// 0.5 and the string of flowers at 3.8, after the 3 second flight has ended.
    /// </summary>
    private IEnumerable<Wait> Win()
    {
        SetFlowerAni(true);
        yield return Wait.Seconds(0.3f);
        ItemsShake();
        FlowerFly();

        yield return Wait.Seconds(0.2f);
        ParticleStart();

        yield return Wait.Seconds(3.3f);
        // Runs alongside this routine, so the score is cleared while the flowers are still flying.
        Run(AddScore());
        // Goes through the setter, so where the game mode keeps a score, PlayerScoreChanged is
        // raised and the score manager updated.
        AppFacade.Data.ScoreData.PlayerScore = 0;
    }

    private flyFlower TakeFlower()
    {
        var flower = Stage.AddChild(_flyFlowerPool.GetFlyFlower());
        // Set after the flower joins the stage, in world space, so the different parents of the
        // two flowers do not matter.
        flower.Owner.Position = _flower.Position;
        return flower;
    }
}
