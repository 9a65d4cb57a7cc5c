/*
 * Builds the play button's looks: the captioned button, three crowns, the sparkles and the clips
 * that move them. Compose links the click to OnClick and places UpdateLevelNumber inside the
 * level-number clip, so playing that clip is what changes the label.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class MainMenuPlayButton
{
    private const string LevelNumberClip = "ButtonStartLevel";
    private const int LastCrownClip = 3;

    /// <summary>
    /// Indexed by crown rush level; LastCrownClip has to stay the last index.
    /// </summary>
    private static readonly string[] CROWN_RUSH_ANIMATION_NAME =
        ["CrownRushLevel_0", "CrownRushLevel_1", "CrownRushLevel_2", "CrownRushLevel_3"];

    private readonly CaptionButton _button = new(Heading(), ButtonSize.Huge, icon: null);
    /// <summary>
    /// ShowCrowns lights these in array order, so a count of one shows the middle crown alone.
    /// </summary>
    private readonly SceneObject[] _crownRush = [Crown(0, 126, 0), Crown(-112, 116, 12), Crown(112, 116, -12)];
    private readonly ParticleEmitter _sparkles = new()
    {
        Sprites = [Art("effects/sparkle"), Art("effects/star8")],
        Colors = [Palette.Sunlight, Color.White],
        Bursts = [(0, 26)],
        Area = new Vector2(460, 80),
        Lifetime = (0.5f, 0.9f),
        Speed = (300, 800),
        Drag = 4,
        Size = (28, 64),
        SizeOverLife = Ease.Through((0, 0.2f), (0.2f, 1), (1, 0.1f)),
    };

    // A press has a player of its own, so that it cannot cut off the clip that changes the label.
    private ClipPlayer _pressAnimation = null!;
    private ClipPlayer _buttonAnimation = null!;
    private ClipPlayer _crownRushAnimation = null!;

    protected override SceneObject Compose()
    {
        Owner.Named("PlayButton").Add(_button);
        _button.Clicked += () => OnClick().Forget();

        var face = _button.Face!;
        _pressAnimation = face.AddClips(
            new Clip("Pressed", 0.06f).MoveY(face, (0, 0), (0.06f, -6)),
            new Clip("Released", 0.12f).MoveY(face, (0, -6), (0.12f, 0)));
        // At 0.22 seconds the caption is squeezed to zero height, so the text is swapped while it
        // cannot be seen.
        _buttonAnimation = Owner.AddClips(new Clip(LevelNumberClip, 0.7f, Ease.OutQuad)
            .Scale(face, (0, 1), (0.22f, 0.92f), (0.36f, 1.12f), (0.7f, 1, Ease.OutBack))
            .ScaleY(_button.Caption, (0, 1), (0.22f, 0), (0.5f, 1, Ease.OutBack))
            .At(0.22f, UpdateLevelNumber));

        var crowns = new SceneObject("Crowns").Holding(_crownRush);
        // Three crowns plus their holder make four clips: levels 0 to 2 pop the crown of that
        // index, and level 3 pops the whole group.
        _crownRushAnimation = crowns.AddClips([.. _crownRush.Append(crowns).Select((popping, level) =>
            new Clip(CROWN_RUSH_ANIMATION_NAME[level], 0.4f).Scale(popping, (0, 0.3f), (0.4f, 1, Ease.OutBack)))]);
        return Owner.Holding(crowns, _sparkles);
    }

    private static SceneObject Crown(float x, float y, float angle) => Icon("crown", 104).At(x, y).Turned(angle).Hidden();
}
