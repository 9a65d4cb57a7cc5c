/*
 * Shows a bonus word on a plate and swaps it for a spark that can fly. The caller sets the word
 * first, then calls DoGoCenter, which fades the plate and text and runs its two actions after
 * about 1.15 seconds. ShowEffects lights the spark, EffectDoRotate turns it during the flight, and
 * EffectDoScaleZero ends the label.
 */
namespace Qorvel.WordGame.Play.BonusWords;

/// <summary>A bonus word on its plate, which turns into a spark for its flight to the chest.</summary>
public sealed class FlyText : Component
{
    private const float PlateScale = 0.8f;

    private Label _textcell = null!;
    private Image _background = null!;
    private SceneObject _circleEffect = null!;

    /// <summary>
    /// Call it once per label: the height is scaled from its present value, so 100 becomes 80 and a
    /// second call would make it 64.
    /// </summary>
    public void SetWord(string str, float weight)
    {
        _textcell.Text = CPersianConverter.ToPersian(str);
        _background.Sized(weight * PlateScale, _background.Owner.Height * PlateScale);
    }

    /// <summary>Dissolves the plate after a second, then calls both actions.</summary>
    public void DoGoCenter(Action act, Action compelete)
    {
        // Bound to the label, so the action does not run once the label has been destroyed.
        Tween.After(1.15f, act).BoundTo(this);
        _background.FadeTo(0, 0.15f).Delay(1);
        // Compose already puts the text at x 0, so this move shifts nothing and serves as the
        // timer for the fade and the final action.
        _textcell.MoveLocalXTo(0, 0.15f).Delay(1).OnStart(DisAbleText).OnComplete(compelete);
    }

    public void DisAbleText() => _textcell.FadeTo(0, 0.15f).Delay(0.15f);

    public void ShowEffects()
    {
        // Enabling comes first, as it also starts the particles.
        _circleEffect.IsActive = true;
        _circleEffect.ScaleTo(1, 0.3f).From(0).Ease(Ease.OutBack);
    }

    public void EffectDoRotate() => _circleEffect.RotateTo(180, 1);

    /// <summary>
    /// Destroys the whole label at once, with no scaling.
    /// </summary>
    public void EffectDoScaleZero() => Owner.Destroy();

    protected override SceneObject Compose() => Owner.Holding(
        _background = Shape(Shapes.Lit(Tone.Royal, radius: 40, lip: 6), 200, 100),
        _circleEffect = new SceneObject("Spark").Hidden().Holding(
            new ParticleEmitter
            {
                Sprites = [Art("effects/sparkle")],
                Colors = [Palette.Sunlight, Color.White],
                Rate = 40,
                Loops = true,
                PlayOnEnable = true,
                InWorldSpace = true,
                Lifetime = (0.25f, 0.45f),
                Speed = (30, 110),
                Size = (14, 30),
            },
            Picture("effects/glow", 130).Colored(Palette.Violet),
            Picture("effects/ring", 84).Colored(Palette.Sunlight),
            Picture("effects/star8", 52).Colored(Palette.Sunlight)),
        _textcell = Heading().Font(48).WrittenOn(Tone.Royal).At(0, 4));
}
