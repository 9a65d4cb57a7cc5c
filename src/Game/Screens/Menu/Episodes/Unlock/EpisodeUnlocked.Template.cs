/*
 * Lays out the unlock screen and defines its animation clips; the other half of the class decides
 * when they play. The headline has a clip player of its own, while the picture frame, the scroll
 * and the button share one on the screen's owner. Many clips begin from a zero scale, alpha or
 * fill, matching the state that OnEnter resets to.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class EpisodeUnlocked
{
    /// <summary>
    /// These names are the keys by which the sequence plays a clip and asks for its length, so clip
    /// and caller must use the same constant.
    /// </summary>
    private const string TITLE_DANCE_ANIMATION_NAME = "TitleDance";
    private const string SHOW_BORDER_ANIMATION_NAME = "ImageBordeIn";
    private const string SCROLL_ROLL_ANIMATION_NAME = "ScrollIn";
    private const string SHOW_BUTTON_ANIMATION_NAME = "ContinueButtonIn";

    private readonly SceneObject _glowLight = Glow(1300, turning: false);
    private readonly Image _episodeBackground = new();
    /// <summary>
    /// The fill runs from 0 to 1 in the reading direction, which makes the card seem to unroll.
    /// </summary>
    private readonly Image _letterImage = new(Shapes.Card) { FillMode = Locale.IsRTL ? FillMode.FromRight : FillMode.FromLeft };
    private readonly TM_WaveScale _textWave = new(Title().WrittenOn(Tone.Quiet).Font(76).AtMost(700));
    private readonly ParticleEmitter _bordeParticle = Flourish.Glitter(900, 620);
    private readonly ParticleEmitter _tornPaperParitcle = new()
    {
        Sprites = [Art("effects/confetti")],
        Colors = [Palette.Cream, Palette.Saffron, Palette.Turquoise, Palette.Pomegranate],
        Bursts = [(0, 60)],
        Area = new Vector2(760, 40),
        Spread = 110,
        Lifetime = (1.2f, 2.2f),
        Speed = (500, 1500),
        Gravity = new Vector2(0, -1100),
        Drag = 1.4f,
        Size = (20, 36),
        StartAngle = (0, 360),
        Spin = (-400, 400),
    };

    /// <summary>
    /// These four are null until Compose has run, and the sequence relies on them.
    /// </summary>
    private SceneObject _middleContent = null!;
    private SceneObject _buttonHolder = null!;
    private ClipPlayer _titleAnimation = null!;
    private ClipPlayer _bordeAnimation = null!;

    protected override SceneObject Compose()
    {
        // The headline pops up to 1.15 at height 160 while it rocks from side to side, stays there
        // until 0.7 seconds, then climbs to 580 and settles at scale 1 by 1.1 seconds.
        var ribbon = Ribbon(Title("EpisodeUnlockHeadline").Font(80), 860);
        _titleAnimation = ribbon.AddClips(new Clip(TITLE_DANCE_ANIMATION_NAME, 1.1f, Ease.InOutSine)
            .Scale(ribbon, (0, 0), (0.4f, 1.15f, Ease.OutBack), (0.75f, 1.15f), (1.1f, 1))
            .Rotate(ribbon, (0, -14), (0.3f, 8), (0.5f, -6), (0.7f, 4), (0.9f, 0))
            .MoveY(ribbon, (0, 160), (0.7f, 160), (1.1f, 580)));

        // The frame leaves 16 on either side of the picture, (932 - 900) / 2, so its corner radius
        // is the picture's plus 16, or 52. The 900 by 600 picture keeps the 3:2 shape.
        _middleContent = Shape(Shapes.Lit(Tone.Gold, EpisodePicture.CornerRadius + 16, 12), 932, 644)
            .Holding(_episodeBackground.Sized(900, 600).At(0, 6), _bordeParticle);
        _buttonHolder = new SceneObject("ButtonHolder").Holding(ContinueButton);
        // The glow is activated at the start of the border clip and fades in to 0.75; the glitter
        // waits until 0.5 seconds, when the frame has nearly reached full size.
        _bordeAnimation = Owner.AddClips(
            new Clip(SHOW_BORDER_ANIMATION_NAME, 0.8f)
                .Scale(_middleContent, (0, 0), (0.6f, 1, Ease.OutBack))
                .Rotate(_middleContent, (0, 16), (0.6f, 0, Ease.OutBack))
                .Active(_glowLight, (0, true))
                .Alpha(_glowLight, (0, 0), (0.8f, 0.75f))
                .Active(_bordeParticle, (0, false), (0.5f, true)),
            new Clip(SCROLL_ROLL_ANIMATION_NAME, 0.5f)
                .Number(fill => _letterImage.Fill = fill, (0, 0), (0.45f, 1, Ease.OutCubic)),
            new Clip(SHOW_BUTTON_ANIMATION_NAME, 0.35f).Scale(_buttonHolder, (0, 0), (0.35f, 1, Ease.OutBack)));

        return new StageFrame(
            _glowLight.At(0, 110),
            _middleContent.At(0, 110),
            _letterImage.Sized(800, 170).At(0, -250),
            _textWave.At(0, -244),
            _tornPaperParitcle.At(0, -250),
            ribbon,
            _buttonHolder.At(0, -580));
    }

    /// <summary>
    /// Puts the tilework and the content straight into the frame and adds no motion to the enter
    /// and exit clips, leaving the movement to the sequence.
    /// </summary>
    private sealed class StageFrame(params SceneObject[] content) : ScreenFrame
    {
        protected override SceneObject ComposeFrame(Clip enter, Clip exit) => Owner.Holding(Tilework()).Holding(content);
    }
}
