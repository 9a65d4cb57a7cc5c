/*
 * Builds the praise picture with its two clips and restyles it for each combo. Compose has to run
 * first, since it fills the fields that the other methods use. Show then sets type, calls Dress,
 * plays "show" and spawns Burst, so Style, Dress and Burst read the type that was just set.
 * ResetComppack plays "hide", which switches the picture off again.
 */
namespace Qorvel.WordGame.Play.Scoring;

public sealed partial class complimentPack
{
    private const float RestingScale = 0.5f;
    private const float RestingHeight = 86;

    private SceneObject _picture = null!;
    private Image _ribbon = null!;
    private Label _word = null!;
    private ClipPlayer _anim = null!;

    /// <summary>
    /// Worked out anew at each read, so it follows type. Show caps type at Outstanding, which the
    /// last arm takes: a combo of 3 gives Great, and 7 or 20 both give type 5.
    /// </summary>
    private (string Term, Tone Tone) Style => type switch
    {
        Type.Good => ("ComboGood", Tone.Primary),
        Type.Great => ("ComboGreat", Tone.Secondary),
        Type.Excellent => ("ComboExcellent", Tone.Night),
        Type.Amazing => ("ComboAmazing", Tone.Royal),
        Type.Unbelivable => ("ComboUnbelievable", Tone.Danger),
        _ => ("ComboOutstanding", Tone.Gold),
    };

    protected override SceneObject Compose()
    {
        _picture = new SceneObject("Praise").Hidden().Holding(_ribbon = Ribbon(_word = Title(), 640));

        // It stays until the next one replaces it: small, between the board and the place where the next word is spelt.
        _anim = Owner.AddClips(
            new Clip("show", 1.5f)
                .Active(_picture, (0, true))
                .Scale(_picture, (0, 0), (0.35f, 1, Ease.OutBackBy(3)), (1.1f, 1), (1.5f, RestingScale, Ease.InOutQuad))
                .Rotate(_picture, (0, 10), (0.45f, 0, Ease.OutBack))
                .MoveY(_picture, (0, 0), (1.1f, 14), (1.5f, RestingHeight, Ease.InOutQuad))
                .Alpha(_picture, (0, 1)),
            new Clip("hide", 0).Active(_picture, (0, false)));
        return _picture;
    }

    /// <summary>
    /// Must come after type is set and before the "show" clip is seen, or the picture would still
    /// carry the word and tone of the last praise.
    /// </summary>
    private void Dress()
    {
        _word.SetTerm(Style.Term);
        _word.WrittenOn(Style.Tone);
        _ribbon.Sprite = new RibbonSprite(Style.Tone);
    }

    /// <summary>The longer the combo, the more and the farther.</summary>
    private SceneObject Burst() => new ParticleEmitter
    {
        Sprites = [Art("effects/sparkle"), Art("effects/star8"), Art("effects/confetti")],
        Colors = [Style.Tone.Top, Palette.Saffron, Palette.Sunlight, Color.White],
        Bursts = [(0.08f, 18 + 7 * (int)type)],
        PlayOnEnable = true,
        Area = new Vector2(480, 40),
        Lifetime = (0.6f, 1.1f),
        Speed = (350, 750 + 110 * (int)type),
        Drag = 3,
        Gravity = new Vector2(0, -500),
        Size = (18, 44),
        Spin = (-240, 240),
    };
}
