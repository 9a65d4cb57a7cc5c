/*
 * Builds the square's box, colour fill, outline, coin mark, sparkle and letter, with the clips
 * that animate them. Pictures in _marks and the letter are drawn for a side of DesignSize and
 * scaled by PlaceOn, while the box and outline stretch with the square. The button lies idle until
 * the square can be picked for a hint.
 */
namespace Qorvel.WordGame.Play.Cells;

public partial class Cell
{
    /// <summary>
    /// Scales the coin and sparkle together: on a square of 60 the factor is 0.75, so the coin's 64
    /// becomes 48.
    /// </summary>
    private SceneObject _marks = null!;
    /// <summary>
    /// Not stretched like the box; PlaceOn sizes it so that the rim stays visible.
    /// </summary>
    private Image _fill = null!;
    private Button _button = null!;

    public Sprite whiteBoxSprite => PlayArt.LightCell;

    public Sprite blackBoxSprite => PlayArt.DarkCell;

    /// <summary>The box.</summary>
    public Image image { get; private set; } = null!;

    /// <summary>
    /// Leaves the square during a flight, when it hangs from another parent, and is put back on
    /// landing.
    /// </summary>
    public Image letterText { get; private set; } = null!;

    /// <summary>The coin mark.</summary>
    public Image star { get; private set; } = null!;

    public ClipPlayer AnswerImageAni { get; private set; } = null!;

    protected override SceneObject Compose()
    {
        var fill = _fill = new Image(PlayArt.CellFlash) { Alpha = 0 }.Named("AnswerImage");
        var highlight = new Image(PlayArt.CellOutline) { Alpha = 0 }.Named("LastwordImage").Stretched();
        var shine = new Image(PlayArt.Sparkle).Named("ShinkImage").Sized(DesignSize).Scaled(0);
        Owner.Holding(
            image = new Image(whiteBoxSprite).Named("Box").Stretched(),
            fill,
            highlight,
            _marks = new SceneObject("Marks").Holding(
                star = new Image(PlayArt.Coin).Named("Coin").Sized(0.8f * DesignSize).Hidden(),
                shine),
            letterText = new Image(Art("letters/blank")).Named("Letter").Sized(70));

        // Disabled so that taps do nothing until SetSpecificStatus enables it.
        _button = Owner.Add(new Button { Enabled = false });
        _button.Clicked += SpecificClick;
        // Show starts from scale zero, where PlaceOn leaves the square.
        ani = this.AddClips(
            new Clip("Show", 0.3f).Scale(this, (0, 0), (0.3f, 1, Ease.OutBack)),
            new Clip("showbigger", 0.5f, Ease.InOutSine).Scale(this, (0, 1), (0.2f, 1.12f), (0.5f, 1)));
        // Show and ShowSlider also zero the parts that the other one lights, so a clip that
        // interrupts another leaves no glow behind.
        AnswerImageAni = fill.AddClips(
            new Clip("Show", 0.45f)
                .Alpha(fill, (0, 0.75f), (0.45f, 0, Ease.OutQuad))
                .Alpha(highlight, (0, 0))
                .Scale(shine, (0, 0), (0.15f, 1, Ease.OutQuad), (0.45f, 0, Ease.InQuad)),
            new Clip("ShowSlider", 0.7f, Ease.InOutSine)
                .Alpha(highlight, (0, 0), (0.2f, 1), (0.7f, 0))
                .Alpha(fill, (0, 0))
                .Scale(shine, (0, 0)),
            new Clip("Hide", 0).Alpha(fill, (0, 0)).Scale(shine, (0, 0)).At(0, () => image.Sprite = whiteBoxSprite));
        return Owner;
    }

    /// <summary>
    /// Drawn large and scaled down by the caller: GetCoin starts it at 0.5, a side of 128.
    /// </summary>
    private static SceneObject RubyFly() => new Image(PlayArt.Coin).Named("FlyingCoin").Sized(256);
}
