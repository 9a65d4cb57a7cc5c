/*
 * Lays out the home page: the episode's picture fills it, with title and number at the top, chests
 * and shortcuts at the sides and the play button below. Offsets count from the named anchor, so
 * entries keep their distance from the edges on other screen shapes.
 */
using Qorvel.Quenlo.UI;

namespace Qorvel.Screens.Menu;

public sealed partial class MainMenuHome
{
    private readonly Image _background = new();
    /// <summary>
    /// Attached to the background's own object, so the whole picture is the tap area.
    /// </summary>
    private readonly Button _mapButton = new();
    private readonly Label _episodeTitle = Headline().AtMost(860);
    private readonly Label _episodeNumber = Caption().Colored(Palette.Cream);
    private readonly MainMenuStarChest _mainMenuStarChest = new();
    private readonly MainMenuQuibbaChest _mainMenuQuibbaChest = new();
    private readonly mainMenuDaily _mainMenuDaily = new();
    private readonly MainMenuPlayButton _playButton = new();
    private readonly Button _freeCoinScreenButton = HomeShortcut.Create("FreeCoinsButton", "shop/coins-2", "HomeFreeCoins");
    /// <summary>
    /// Created inside Compose because it needs the star chest, and null before that.
    /// </summary>
    private StarAnimationEvents _stars = null!;

    /// <summary>
    /// The daily entry and the crown rush start hidden, so they take no part in the page until
    /// something activates them.
    /// </summary>
    protected override SceneObject Compose() => Owner.Holding(
        _background.Named("MapButton").Stretched().With(_mapButton),
        _episodeTitle.Named("EpisodeTitle").At(Anchor.Top, 0, -524),
        new Image(Shapes.DarkPill).With(new RowLayout { Gap = 10, Padding = Insets.Symmetric(26, 8), RightToLeft = Locale.IsRTL })
            .Holding(Icon("flag", 44), _episodeNumber).At(Anchor.Top, 0, -420),
        _mainMenuStarChest.At(Anchor.TopLeft, 170, -320),
        _mainMenuQuibbaChest.At(Anchor.TopRight, -170, -320),
        _freeCoinScreenButton.At(Anchor.BottomLeft, 120, 392),
        _mainMenuDaily.At(Anchor.BottomRight, -120, 392).Hidden(),
        new MainMenuCrownRush().At(Anchor.TopRight, -130, -700).Hidden(),
        _playButton.At(Anchor.Bottom, 0, 384),
        _stars = new StarAnimationEvents(_mainMenuStarChest));
}
