/*
 * Shows an episode as a framed picture with plates for its number, title and level range. The
 * texts and the sprite are set once through SetEpisodeData or SetChampion, while the picture
 * itself stays disabled until LoadPicture has parsed and prepared it. ReleasePicture undoes that,
 * and the owner may repeat the cycle as the section scrolls in and out of reach. IsUnlocked and
 * IsCurrent change the look without touching the loaded picture.
 */
namespace Qorvel.Screens.Menu;

/// <summary>One episode on the map. Locked, its picture is dimmed behind a padlock.</summary>
public sealed class EpisodeSection : Component
{
    public const float Height = 690;

    private static readonly Color LockedShade = new(0.36f, 0.46f, 0.7f);

    private readonly Image _frame = new();
    /// <summary>
    /// Its Enabled flag doubles as the record of a finished load, which HasPicture reports.
    /// </summary>
    private readonly Image _picture = new() { Enabled = false };
    private readonly Image _lock = Shape(Shapes.Disc(Tone.Night), 170, 178).Holding(Icon("lock", 100).At(0, 4));
    private readonly BadgeView _here = Badge("EpisodeMapHere");
    private readonly Label _number = BodyText().Colored(Palette.Sunlight);
    private readonly Label _title = Title().Font(60).AtMost(820);
    private readonly Label _levelBound = Caption().Colored(Palette.Cream);
    private Sprite? _background;

    public bool HasPicture => _picture.Enabled;

    /// <summary>
    /// The padlock's active state is the storage: the getter reads it back, so nothing else may
    /// toggle the padlock.
    /// </summary>
    public bool IsUnlocked
    {
        get => !_lock.Owner.IsActive;
        set
        {
            var tone = value ? Tone.Gold : Tone.Night with { Top = Palette.Sky, Bottom = Palette.Lapis };
            // The frame is 12 wider than the picture on either side, (954 - 930) / 2, so its
            // corner radius grows by 12 as well, to 48.
            _frame.Sprite = Shapes.Lit(tone, EpisodePicture.CornerRadius + 12);
            _picture.Color = value ? Color.White : LockedShade;
            _lock.Owner.IsActive = !value;
        }
    }

    public bool IsCurrent
    {
        set => _here.Owner.IsActive = value;
    }

    public void SetEpisodeData(int episodeId, IEpisodeHandler episodes)
    {
        var (first, last) = episodes.GetEpisodeLevelBound(episodeId);
        Fill(
            $"{MenuTexts.Number(episodeId)} {CPersianConverter.ToPersian("فصل")}",
            episodes.GetEpisodeTitle(episodeId) ?? "",
            $"{MenuTexts.Number(first)}-{MenuTexts.Number(last)} {MenuTexts.Level}",
            episodes.GetEpisodeBackground(episodeId));
    }

    /// <summary>
    /// The empty level range makes Fill hide that plate, since the league has no levels to name.
    /// </summary>
    public void SetChampion(Sprite championBackground) =>
        Fill(CPersianConverter.ToPersian("فصل قهرمانان"), CPersianConverter.ToPersian("لیگ برتر"), "", championBackground);

    /// <summary>
    /// The picture is enabled last, after parsing and preparing, so that the frame that first shows
    /// it has neither left to do.
    /// </summary>
    public async Task LoadPicture()
    {
        await EpisodePicture.Preload(_background);
        await World.Renderer.Prepare(_picture.Owner);
        _picture.Enabled = true;
        _picture.FadeTo(1, 0.15f).From(0);
    }

    /// <summary>
    /// May be called every frame: without a loaded picture it releases nothing, which keeps
    /// releases paired with finished loads.
    /// </summary>
    public void ReleasePicture()
    {
        if (HasPicture)
            EpisodePicture.Release(_background);
        _picture.Enabled = false;
    }

    protected override SceneObject Compose() => Owner.Tall(Height).Holding(
        _frame.Sized(954, 654).At(0, -5),
        Shape(new Slab(Palette.Navy, EpisodePicture.CornerRadius), 928, 618),
        _picture.Sized(930, 620),
        _lock.At(0, 40),
        CornerPlate(Anchor.TopLeft, 100, -60, _number),
        CornerPlate(Anchor.TopRight, -100, -60, _levelBound),
        Column(Spacing.Tight, _here, Plate(_title, 110)).Docked(Anchor.Bottom, 0, 60));

    private static SceneObject Plate(Label text, float height) =>
        new Image(Shapes.DarkPill).With(new RowLayout { Padding = Insets.Symmetric(height * 0.4f, 0) })
            .Tall(height).Holding(text);

    /// <summary>Its corner is given as for left to right.</summary>
    private static SceneObject CornerPlate(Vector2 corner, float x, float y, Label text) =>
        Plate(text, 72).Docked(Locale.IsRTL ? corner with { X = 1 - corner.X } : corner, x * ReadingSign, y);

    private void Fill(string number, string title, string levelBound, Sprite? background)
    {
        (_number.Text, _title.Text, _levelBound.Text, _background) = (number, title, levelBound, background);
        // The label's parent is the plate that Compose puts around it, so Compose must have run
        // before any Fill.
        _levelBound.Owner.Parent!.IsActive = levelBound.Length > 0;
        _picture.Sprite = background is null ? null : new EpisodePicture(background);
    }
}
