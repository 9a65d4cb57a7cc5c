using Qorvel.Social;

namespace Qorvel.Screens.Menu;

public sealed partial class MainMenuContent
{
    private readonly ShopMainMenu _shop = new();
    private readonly MainMenuHome _home = new();
    private readonly TeamMainMenuScreen _team = new();
    private ScrollView _scroll = null!;

    protected override SceneObject Compose()
    {
        var pages = new SceneObject("Pages").Sized(Viewport.Width * TabCount, Viewport.Height).Holding(
            SidePage(MenuPage.Shop, _shop),
            SidePage(MenuPage.Lives, new LivesMainMenu()),
            Slot(MenuPage.Home, _home.Stretched()),
            SidePage(MenuPage.Team, _team),
            SidePage(MenuPage.Leaderboard, new LeaderboardMainMenu()));

        // Added after this component, so that a drag begins from where TakeHold has put the pages.
        return Owner.With(_scroll = new ScrollView(pages) { Horizontal = true, Vertical = false, Inertia = false });
    }

    private static SceneObject SidePage(int index, SceneObject page) => Slot(
        index,
        Tilework(),
        new SceneObject("Panel").Stretched(new Insets(Top: MainMenuManagement.HeaderHeight, Bottom: MainMenuManagement.FooterHeight))
            .Holding(page.Stretched()),
        new Image(Shapes.Bar).Named("HeaderBar").Tall(MainMenuManagement.HeaderHeight).Docked(Anchor.Top).FullWidth().Holding(
            new Image { Color = Palette.Sky }.Tall(4).Docked(Anchor.Bottom).FullWidth()));

    private static SceneObject Slot(int index, params SceneObject[] content) =>
        Box(Viewport.Width, Viewport.Height, content).Named("Page").Clipped().At((index - MenuPage.Home) * Viewport.Width, 0);
}
