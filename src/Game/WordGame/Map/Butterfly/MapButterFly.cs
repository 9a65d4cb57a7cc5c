/*
 * Draws a butterfly that flaps by narrowing its wings, and places it at a spot or flies it along a
 * path. Move and Fly both go through Appear, which resets the figure and plays a clip. Each clip
 * that starts also stops the wing sound or starts it anew, so the sound follows the animation
 * without further calls.
 */
namespace Qorvel.WordGame.Map.Butterfly;

/// <summary>A butterfly that sits beside a level and flies between levels. Positions are in its parent's units.</summary>
public sealed class MapButterFly : Component
{
    private const string Idle = "idle";
    private const string Flying = "fly";

    private Routine? _wingSound;

    public float FlyMoveDuration { get; init; } = 3.5f;
    public float MidPointDeta { get; init; } = -100;
    public float scale { get; init; } = 1;
    public float LandStartScale { get; init; } = 2.5f;
    public Vector2 offset { get; init; } = new(45, -45);
    public float ButterflyWingSoundPeriod { get; init; } = 5;
    public float ButterflyWingSoundStartWait { get; init; } = 3.3f;
    public ClipPlayer figureAnimation { get; private set; } = null!;

    public void Move(Vector2 targetPos)
    {
        Appear(targetPos + offset, Idle);
        Owner.RotateTo(45, 0.1f);
    }

    public void Fly(Vector2[] waypoints)
    {
        // The offset is written into the caller's array, so passing the same array again would
        // shift its ends twice. At least two points are needed: the first is where the figure
        // appears, the rest are the path.
        waypoints[0] += offset;
        waypoints[^1] += offset;
        Appear(waypoints[0], Flying);
        Owner.MoveLocalAlong(waypoints[1..], FlyMoveDuration).Curved().FacingForward(90).Ease(Ease.InOutSine)
            .OnComplete(() => figureAnimation.Play(Idle));
    }

    public void FlyByStraight(Vector2 startPos, Vector2 endPos) => Fly([startPos, endPos]);

    public void FlyByCurve(Vector2 startPos, Vector2 endPos) =>
        Fly([startPos, XUtils.GetMiddlePoint(startPos, endPos, MidPointDeta), endPos]);

    /// <summary>
    /// Call it after Move, because Appear kills running tweens and resets the scale. With scale 2
    /// and LandStartScale 4, the figure shrinks from 4 to 2.
    /// </summary>
    public void LandFall() => Owner.ScaleTo(scale, FlyMoveDuration).From(LandStartScale);

    protected override SceneObject Compose()
    {
        var wings = Icon("butterfly", 110);
        figureAnimation = this.AddClips(Flap(Idle, 1.8f, 0.7f), Flap(Flying, 0.25f, 0.3f));
        figureAnimation.Started += OnAnimationStarted;
        return wings;

        // The wings are narrowest halfway through: the idle clip goes from full width to 0.7 at
        // 0.9 seconds and is open again at 1.8.
        Clip Flap(string name, float seconds, float folded) =>
            new Clip(name, seconds, Ease.InOutSine).ScaleX(wings, (0, 1), (seconds / 2, folded), (seconds, 1)).Looping();
    }

    private void Appear(Vector2 place, string animation)
    {
        // A flight still under way would otherwise keep moving the figure away from its new place.
        Owner.KillTweens();
        (Owner.Scale, Owner.IsActive, Owner.LocalPosition) = (new Vector2(scale), true, place);
        figureAnimation.Play(animation);
    }

    private void OnAnimationStarted(Clip clip)
    {
        // The old routine is stopped first, so that two idle clips in a row do not leave two
        // sounds repeating.
        _wingSound?.Stop();
        _wingSound = clip.Name == Idle ? Run(WingSound()) : null;
    }

    private IEnumerable<Wait> WingSound()
    {
        // With the default values the sound plays 3.3, 8.3 and 13.3 seconds after idling begins,
        // and so on until the routine is stopped.
        yield return Wait.Seconds(ButterflyWingSoundStartWait);
        while (true)
        {
            Sound.instance.Play(Sound.Others.Butterfly_Map_Idle);
            yield return Wait.Seconds(ButterflyWingSoundPeriod);
        }
    }
}
