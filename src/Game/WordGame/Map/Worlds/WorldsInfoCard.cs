/*
 * Draws one world as a card with a picture, a name, a progress bar, a lock and a crown for
 * completion. Initialize takes the world and fills the card, working out progress from the
 * player's unlocked world, sub-world and level. ShowFill keeps the bar and its percentage in step,
 * both at once and during the animation.
 */
using Qorvel.WordGame.Map.Scrolling;

namespace Qorvel.WordGame.Map.Worlds;

/// <summary>A world's name and picture, and how far the player has come in it.</summary>
public sealed class WorldsInfoCard : Component
{
    private const int LevelsPerSubWorld = 18;

    /// <summary>The very first sub-world is this much shorter.</summary>
    private const int FirstShortfall = 6;

    private Play.Library.Worlds.World _worldInfo = new();
    private Image _picture = null!;
    private Label _worldNameText = null!;
    private Meter _bar = null!;
    private SceneObject _lineUp = null!;
    private SceneObject _lineDown = null!;
    private SceneObject _lock = null!;
    private WorldClear _cleared = null!;

    public Label progressText => _bar.Label;

    /// <summary>
    /// The world's index must be set beforehand, since progress, lock, lines and picture are worked
    /// out from it.
    /// </summary>
    public void Initialize(Play.Library.Worlds.World info)
    {
        _worldInfo = info;
        GetCurrentProgress();
        LoadBackGround();
    }

    public void GetCurrentProgress()
    {
        var (levels, index, total) = (AppFacade.Data.LevelData, _worldInfo.index, _worldInfo.GetLevelCount());
        // Counts full sub-worlds plus the levels of the current one: sub-world 2 and level 4 give
        // 36 + 4 + 1 = 41. For an earlier world the figure means nothing, but the test on the
        // index below fills its bar anyway.
        var done = index > levels.UnlockedWorld ? 0 : LevelsPerSubWorld * levels.UnlockedSubWorld + levels.UnlockedLevel + 1;
        // Due only once the short sub-world lies behind the player: the 41 above becomes 35 in
        // world 0.
        if (index == 0 && levels.UnlockedSubWorld > 0)
            done -= FirstShortfall;

        if (_worldInfo.GetSubWorldByIndex(0) is { } first)
        {
            _worldNameText.Text = MapArt.NameOf(first);
            var color = CUtils.ConvertColor(first.gameinfo.mapColor);
            _bar.Bar?.Get<Image>()?.Sprite = new Slab(color, Slab.Round) { IsGlossy = true };
        }

        if (index < levels.UnlockedWorld || done >= total)
        {
            ShowFill(1);
            _cleared.SetWorldCleared();
        }
        else if (done > 0)
        {
            Sound.instance.Play(Sound.Others.ProgressIncrease);
            // Runs for a second after a second's delay and is bound to the card. With 35 of 84
            // levels it stops at 41 percent.
            Tween.Number(0, (float)done / total, 1, ShowFill).Delay(1).BoundTo(this);
        }

        _lock.IsActive = index > levels.UnlockedWorld;
        // The lines join neighbouring cards, so the first world has none below and the last none
        // above.
        _lineDown.IsActive = index > 0;
        _lineUp.IsActive = index < AppFacade.Data.WordData.wordLib.GetWorldCount() - 1;
    }

    /// <summary>
    /// Without an icon the view of the world's first sub-world is used, numbered through all
    /// worlds: world 2 gives 10.
    /// </summary>
    public void LoadBackGround() =>
        _picture.Sprite = MapArt.IconOf(_worldInfo.index, 0) ?? MapArt.ViewOf(_worldInfo.index * MapWorld.SubWorldsPerWorld);

    /// <summary>Ends at once: a card shows no friends.</summary>
    public IEnumerable<Wait> GetSubFriendInfo() => [];

    protected override SceneObject Compose()
    {
        // Multiplies the horizontal offsets, so the card is mirrored with the reading direction.
        var side = ReadingSign;
        _lock = new Image { Color = Palette.Midnight.WithAlpha(0.55f) }.Stretched().Holding(Icon("lock", 90));
        return Owner.Tall(330).Holding(
            _lineUp = Line().Docked(Anchor.Top),
            _lineDown = Line().Docked(Anchor.Bottom),
            Shape(Shapes.Card, 820, 280).Holding(
                Shape(Shapes.Lit(Tone.Night, 14, 0), 334, 228).At(-220 * side, 4)
                    .Holding(_picture = new Image().Sized(318, 212).Holding(_lock)),
                _worldNameText = Heading().Sized(410, 80).At(174 * side, 52),
                _bar = ProgressBar(400, 56).At(174 * side, -42),
                _cleared = new WorldClear().At(-370 * side, 104)));

        static Image Line() => new Image { Color = Palette.Saffron }.Sized(16, 40);
    }

    private void ShowFill(float fill)
    {
        _bar.Fraction = fill;
        // The cast cuts off decimals, so 100 appears only at a full bar.
        progressText.SetPersianTerm("MapPercent", (int)(fill * 100));
    }
}
