/*
 * Moves one flower and its glow by tweens. LoadingScript calls Init and ShowAnimate to bring it
 * from its rest pose to the centre of its object, and later HideAnimate to send it out and back to
 * its rest position for the next round.
 */
namespace Qorvel.WordGame.Flow.Loading;

/// <summary>One flower of the curtain: it drifts in to its object's place, and later out on the other side.</summary>
public sealed class LoadingFlowerObject(string art, float side) : Component
{
    private const float RestScale = 0.5f;
    private const float RestAngle = 70;

    private static readonly Vector2 RestPosition = new(-140, -90);

    private SceneObject _image = null!;
    private Image _light = null!;
    /// <summary>
    /// Set by the first Init and never cleared, so a flower that the closing never reached ignores
    /// HideAnimate.
    /// </summary>
    private bool _isPrepared;

    public void Init()
    {
        _isPrepared = true;
        StopMoving();
        // The last HideAnimate faded the glow to 0, and ShowAnimate does not bring it back.
        _light.Alpha = 0.5f;
    }

    public void ShowAnimate(float fadeRan, float lightRan)
    {
        Drift(Vector2.Zero, scale: 1, angle: 0, fadeRan + lightRan);
        _image.FadeTo(1, fadeRan);
    }

    public void HideAnimate(float fadeRan, float lightRan)
    {
        if (!_isPrepared)
            return;

        StopMoving();
        // Half the rest position, mirrored: (-140, -90) becomes (70, 45).
        Drift(-0.5f * RestPosition, RestScale, RestAngle, fadeRan + lightRan);
        _light.FadeTo(0, lightRan);
        // The glow fades first. The flower is transparent by the time ResetPos moves it, so the
        // jump is not seen.
        _image.FadeTo(0, fadeRan).Delay(lightRan).OnComplete(ResetPos);
    }

    public void ResetPos() => _image.LocalPosition = RestPosition;

    protected override SceneObject Compose() => _image =
        Box(side, side, _light = Picture("effects/glow", side * 1.8f), Picture(art, side))
        .With(new CanvasGroup { Alpha = 0 }).At(RestPosition.X, RestPosition.Y).Scaled(RestScale).Turned(RestAngle);

    private void Drift(Vector2 place, float scale, float angle, float seconds)
    {
        _image.ScaleTo(scale, seconds);
        _image.RotateTo(angle, seconds);
        _image.MoveLocalTo(place, seconds);
    }

    private void StopMoving()
    {
        _image.KillTweens();
        _light.KillTweens();
    }
}
