/*
 * Lays out the menu's permanent parts. Compose places only the pager; Initialization adds the
 * header and footer once the pager is ready, because the footer's tabs and highlighter look it up.
 * The two heights also inset the panels of the side pages, so bars and pages stay in step.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class MainMenuManagement
{
    public const float HeaderHeight = 160;
    public const float FooterHeight = 190;

    private readonly MainMenuContent _mainMenuContent = new();
    /// <summary>
    /// Used in turn, so a fourth message takes over the notice of the first.
    /// </summary>
    private readonly MenuNotice[] _popupPool = [new(), new(), new()];

    protected override SceneObject Compose() => Owner.Stretched().Holding(_mainMenuContent.Stretched());

    private static SceneObject Header() => new SceneObject("Header").Tall(HeaderHeight).Docked(Anchor.Top).FullWidth().Holding(
        new MainMenuCoinPanel().Docked(Anchor.Left, 40, -4),
        new MainMenuLivesPanel().Docked(Anchor.Left, 416, -4),
        new MainMenuSetting().At(Anchor.Right, -90, -4));

    /// <summary>
    /// The highlighter comes before the row so that it lies beneath the tabs. The tabs must stand
    /// in the order of the page indexes, since the plate finds its place from the pager's position
    /// alone.
    /// </summary>
    private static SceneObject Footer() =>
        new Image(Shapes.Bar) { BlocksPointer = true }.Named("Footer")
        .Tall(FooterHeight).Docked(Anchor.Bottom).FullWidth().Holding(
            new Image { Color = Palette.Sky }.Tall(5).Docked(Anchor.Top).FullWidth(),
            new MainMenuFooterHighlighter(),
            new RowLayout().Holding(
                new MainMenuFooterTab(MenuPage.Shop, "coin", "MenuShop").Named("ShopTab"),
                new MainMenuFooterTab(MenuPage.Lives, "heart", "MenuLives").Named("LivesTab"),
                new MainMenuFooterTab(MenuPage.Home, "home", "MenuHome").Named("HomeTab"),
                new MainMenuFooterTab(MenuPage.Team, "shield", "MenuTeam").Named("TeamTab"),
                new MainMenuFooterTab(MenuPage.Leaderboard, "trophy", "MenuLeaderboard").Named("LeaderboardTab")));
}
