/*
 * Builds the map's overlay and wires its buttons to the sidebar, the store and the butterfly
 * guide. The canvas groups, the label and the two lists filled here are what the rest of MapView
 * fades, slides and shifts, so Compose must run before those methods have anything to act on.
 */
using Qorvel.WordGame.Map.Butterfly;
using Qorvel.WordGame.Map.Countdown;
using Qorvel.WordGame.Map.Panels;
using Qorvel.WordGame.Map.Sidebar;
using Qorvel.WordGame.Support.Canvases;

namespace Qorvel.WordGame.Map.Overlay;

public sealed partial class MapView
{
    private const float SlotX = -100;
    private const float DailyY = 410;

    private readonly CanvasGroup _rankGroup = new();
    private readonly CanvasGroup _pigGroup = new();
    private readonly CanvasGroup _activityGroup = new();
    private readonly CanvasGroup _rubyGroup = new();
    private readonly WorldNameLabel _worldName = new();

    protected override SceneObject Compose()
    {
        var (panels, sidebar) = (new MapActivityCanvas(), new MapSidebar());
        var together = new TogetherCanvasController().Stretched();
        var (dailyGroup, butterfly) = (new CanvasGroup(), new MapButterflyGuide());
        // OnSetRubyBalance slides this group's owner, so attaching it here decides which object
        // moves.
        together.rubyBalanceTrans.With(_rubyGroup);

        // Takes the same corner and offsets as the daily button's slot, so that the guide's copy
        // lies over the real entry.
        var dailyGuide = new MapDailyGuid(Anchor.BottomRight, new Vector2(SlotX, DailyY));
        var daily = IconButton("DailyButton", "calendar", 120).With(dailyGroup).With(new MapDailyEntry(dailyGuide));
        var rank = SideButton("RankButton", "trophy", () => sidebar.ClickButton((int)SlideType.Rank)).With(_rankGroup);
        var shop = SideButton("ShopButton", "shop", OpenStore).With(_pigGroup);
        var meadow = SideButton("ButterflyButton", "butterfly", butterfly.Enter).With(butterfly);
        // The order of these calls is the order of sliding in: with slices of 1, 9 and 4, the
        // first button starts alone and the other four follow 0.15 seconds later.
        var edge = new SceneObject("SideButtons").Stretched().Holding(
            Slot(new MapSlideButton(panels), Anchor.TopRight, -260).With(_activityGroup),
            Slot(meadow, Anchor.BottomRight, 560),
            Slot(daily, Anchor.BottomRight, DailyY),
            Slot(rank, Anchor.BottomRight, 260),
            Slot(shop, Anchor.BottomRight, 110));
        // Lowered by ReViewIphoneX, while MapSceneAdapt moves the other two controls; one listed
        // in both would move twice.
        IphonexTransforms.Add(_worldName);

        // Later children lie above earlier ones, so the guides cover the buttons and the panels
        // cover everything.
        return Owner.Stretched().With(new MapCanvas(dailyGroup, _worldName)).With(new MapSceneAdapt(together, edge)).Holding(
            new Image(new Slab(Palette.Midnight.WithAlpha(0.85f), Palette.Midnight.WithAlpha(0), 0))
                .Tall(300).Docked(Anchor.Top).FullWidth(),
            _worldName.At(Anchor.Top, -96, -84),
            together,
            edge,
            sidebar,
            new MaptoButterflyGuide(butterfly),
            dailyGuide,
            panels.Stretched());
    }

    private static void OpenStore()
    {
        Sound.instance.PlayButton();
        FUIElement.UIManagement.ShowAsync("GameShopScreen").Forget();
    }

    private static RoundButton SideButton(string name, string icon, Action onClick)
    {
        var button = IconButton(name, icon, 120);
        button.Clicked += onClick;
        return button;
    }

    private SceneObject Slot(SceneObject button, Vector2 corner, float y)
    {
        // The button waits AwayX to the side of its slot until Slide brings its local X to 0; the
        // slot keeps the corner and height.
        SlideAniList.Add(button.At(AwayX, 0));
        return new SceneObject("Slot").At(corner, SlotX, y).Holding(button);
    }
}
