/*
 * Builds the strip of pages that the pager moves: a sideways scroll view as wide as TabCount
 * viewports, with a slot for each page. Compose attaches the empty view, and CreatePages fills it
 * from OnWake. The shop, home and team pages are kept in fields because Initialization starts
 * them, so it can run only after OnWake.
 */
using Qorvel.Social;

namespace Qorvel.Screens.Menu;

public sealed partial class MainMenuContent
{
    /// <summary>
    /// Inertia is off because the pager's own glide brings the pages to rest. Horizontal is a
    /// starting value, set anew from the direction of each drag.
    /// </summary>
    private readonly ScrollView _scroll = new(new SceneObject("Pages").Sized(Viewport.Width * TabCount, Viewport.Height))
    {
        Horizontal = true,
        Vertical = false,
        Inertia = false,
    };

    private ShopMainMenu _shop = null!;
    private MainMenuHome _home = null!;
    private TeamMainMenuScreen _team = null!;

    // The scroll view comes after this component, so that a drag begins from where TakeHold has put the pages.
    protected override SceneObject Compose() => Owner.With(_scroll);

    /// <summary>Not part of the template, since the pages' own templates need the services.</summary>
    private void CreatePages() => _scroll.Content.Holding(
        SidePage(MenuPage.Shop, _shop = new ShopMainMenu()),
        SidePage(MenuPage.Lives, new LivesMainMenuScreen()),
        Slot(MenuPage.Home, _home = new MainMenuHome().Stretched()),
        SidePage(MenuPage.Team, _team = new TeamMainMenuScreen()),
        SidePage(MenuPage.Leaderboard, new LeaderBoardMainMenuScreen()));

    private static SceneObject SidePage(int index, SceneObject page) => Slot(
        index,
        Tilework(),
        new SceneObject("Panel")
            .Stretched(new Insets(Top: MainMenuManagement.HeaderHeight, Bottom: MainMenuManagement.FooterHeight))
            .Holding(page.Stretched()),
        new Image(Shapes.Bar).Named("HeaderBar").Tall(MainMenuManagement.HeaderHeight).Docked(Anchor.Top).FullWidth().Holding(
            new Image { Color = Palette.Sky }.Tall(4).Docked(Anchor.Bottom).FullWidth()));

    /// <summary>
    /// Offsets count from Home in the middle: index 0 lies two viewport widths to the left, index 4
    /// two to the right. Clipping keeps a page from spilling into its neighbour.
    /// </summary>
    private static SceneObject Slot(int index, params SceneObject[] content) =>
        Box(Viewport.Width, Viewport.Height, content).Named("Page").Clipped().At((index - MenuPage.Home) * Viewport.Width, 0);
}
