/*
 * Composes the sidebar: a drawer with the tabs and the panel case, the layers that catch taps
 * around it, and the button back to the player's level. Tab numbers tie it together, as a tab's
 * place in SlideCaseButtonList is what ClickButton receives and what PanelOf turns into a panel.
 * ShowPanel and HidePanel then play the two clips made here.
 */
using Qorvel.WordGame.Map.Levels;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Worlds;
using Qorvel.WordGame.Support.Buttons;
using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Map.Sidebar;

public sealed partial class MapSidebar
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";
    private const float DrawerWidth = 900;

    private ClipPlayer _animator = null!;
    private SceneObject _slideCase = null!;
    private SceneObject _blockObj = null!;
    private SceneObject _mapBan = null!;
    /// <summary>
    /// The layer the other methods test and switch. On a tablet OnStart points it at the second
    /// one, so both have to be composed by then.
    /// </summary>
    private SceneObject _clickLayer = null!;
    private SceneObject _clickLayerIpad = null!;
    private SceneObject _inboxObject = null!;
    private SceneObject _dailySignTip = null!;

    /// <summary>
    /// The order must match SlideType, whose values serve as indexes into this list.
    /// </summary>
    public IReadOnlyList<SlideCaseButton> SlideCaseButtonList { get; } =
    [
        new(SlideType.World, "book"), new(SlideType.Rank, "users"), new(SlideType.Inbox, "mail"), new(SlideType.Task, "flag"),
    ];

    protected override SceneObject Compose()
    {
        foreach (var (index, tab) in SlideCaseButtonList.Index())
            tab.Clicked += () => ClickButton(index);

        _inboxObject = SlideCaseButtonList[(int)SlideType.Inbox].Owner.AddChild(Dot());
        _dailySignTip = SlideCaseButtonList[(int)SlideType.Task].Owner.AddChild(Dot());
        // Centred at -458 and 900 wide, the case ends 8 units left of the edge; the clips' travel
        // of 908 brings it fully in.
        _slideCase = Box(DrawerWidth, Viewport.Height).At(-DrawerWidth / 2 - 8, 0).Holding(
            new Image { Color = Palette.Saffron, BlocksPointer = true }.Stretched(new Insets(Right: -6)));
        var drawer = new SceneObject("Drawer").At(Anchor.Left).Holding(
            _slideCase, Column(22, [.. SlideCaseButtonList.Select(tab => tab.Owner)]).At(90, 470));
        // The closing slide starts where the opening one ends. Its movement is over at 0.3 of 0.4
        // seconds, which is when HidePanel destroys the panel.
        _animator = this.AddClips(
            new Clip(ShowClip, 0.4f).MoveX(drawer, (0, 0), (0.4f, DrawerWidth + 8, Ease.OutCubic)),
            new Clip(HideClip, 0.4f).MoveX(drawer, (0, DrawerWidth + 8), (0.3f, 0, Ease.InQuad)));

        var veil = new Image { Color = Palette.Midnight.WithAlpha(0.6f) };
        // Later children lie above earlier ones: the ban covers the map but leaves the drawer
        // usable, while the click layers cover the drawer too.
        return Owner.Stretched().Holding(
            RoadToMyLevel().At(Anchor.BottomLeft, 96, 110),
            _mapBan = new Image { Color = Color.Clear, BlocksPointer = true }.Stretched().Hidden(),
            _blockObj = Layer("SidebarVeil", HidePanel).With(veil).With(new MapBolckDelay(veil)),
            drawer,
            _clickLayer = Layer("ClickLayer", ClickLayerClickOn),
            _clickLayerIpad = Layer("ClickLayer_ipad", ClickLayerClickOn));
    }

    /// <summary>The way back to the player's level, whose two faces turn in turn: the way home, and the player.</summary>
    private static SceneObject RoadToMyLevel()
    {
        var button = IconButton("MyLevelButton", "home", 124, Tone.Primary).With(new ButtonRefreshMap());
        var player = Icon("user", 124 * 0.6f);
        // No width at first, so only the home face is seen until the faces turn.
        player.Owner.Scale = new Vector2(0, 1);
        return button.Holding(player).With(new RoadToButtonScripts(button.Icon.Owner, player));
    }

    private static SceneObject Dot() => Shape(Shapes.Disc(Tone.Danger, 0), 40, 40).At(42, 46).Hidden();

    private static SceneObject Layer(string name, Action onTap)
    {
        var layer = new Button().Named(name).Stretched().Hidden();
        layer.Clicked += onTap;
        return layer;
    }

    /// <summary>
    /// Numbers beyond the enum, such as the queue's 6, fall to the last case and get the activity
    /// list.
    /// </summary>
    private static BasePanel PanelOf(int tab) => (SlideType)tab switch
    {
        SlideType.World => new WorldsPanel(),
        SlideType.Rank => new NoticePanel(titleTerm: "MapFriends", icon: "users", messageTerm: "MapNoFriends"),
        SlideType.Inbox => new NoticePanel(titleTerm: "MapInbox", icon: "mail", messageTerm: "MapNoGifts"),
        _ => new ActivityListPanel(),
    };
}
