/*
 * Builds the column of buttons on the map, a general entry button above one icon with a countdown
 * for each activity look, and handles the taps on them. Compose creates the controls and fills the
 * icon table, BindControls later attaches the entry's handler, and RefreshLook copies the stored
 * icon flags and the reward count onto what is visible. A tap on an icon goes to Open, which needs
 * the activity's data before it tries a dialog or a panel.
 */
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Panels;
using Qorvel.WordGame.Map.Sidebar;

namespace Qorvel.WordGame.Map.Countdown;

public sealed partial class MapSlideButton
{
    private readonly Dictionary<ActivityEnum, SceneObject> _icons = [];
    private RoundButton _entry = null!;
    private SceneObject _waitingPanel = null!;

    /// <summary>Opens an activity: the first time through its dialog, and after that directly.</summary>
    public void Open(ActivityEnum kind)
    {
        Sound.instance.PlayButton();
        if (CUtils.GetNecessaryData(kind) is not { } activity)
            MapSidebar.ReportNoConnection();
        else if (!AutoShowDialog(activity, ActivityLook.Of(kind).Dialog))
            GoTo(kind);
    }

    /// <summary>The butterfly game has no panel: its guide points at its way in.</summary>
    private void GoTo(ActivityEnum kind)
    {
        if (kind == ActivityEnum.ButterFlyGame)
            World.Scenes.Find<MapView>()?.MapButterflyGuide();
        else
            mapActivityCanvas.ShowPanel(kind, banClick: false);
    }

    protected override SceneObject Compose()
    {
        _entry = IconButton("ActivityButton", "gift", 132, Tone.Royal);
        _entry.Badge.PersianDigits = true;
        _waitingPanel = Shape(Shapes.DarkPill, 132, 132).Holding(Spinner(90)).At(0, 4).Hidden();
        Owner.Sized(132);
        return Column(22, [_entry.Holding(_waitingPanel), .. ActivityLook.All.Select(ActivityIcon)]).Docked(Anchor.Top);
    }

    private SceneObject ActivityIcon(ActivityLook look)
    {
        var button = IconButton($"{look.Kind}ActivityButton", look.Icon, 120);
        button.Clicked += () => Open(look.Kind);
        // The stored object is the whole column, so the button and its countdown appear and vanish
        // together. It starts hidden until RefreshLook finds its flag set.
        return _icons[look.Kind] = Column(-14, button, new CountdownLabel(look.Kind, 27)).Hidden();
    }

    private void BindControls()
    {
        _entry.Clicked += OnEntryTapped;
        MapslideGetTime();
    }

    private void OnEntryTapped()
    {
        // The task tab opens when no reward panel is needed or a guide is due; the two calls below
        // run in either case.
        if (!GetNeedShowRewardPanel() || MapActivityCanvas.IsGuideDue(mapActivityCanvas))
            World.Scenes.Find<MapSidebar>()?.ClickButton((int)SlideType.Task);

        ShowMapslideRewardPanel();
        ShowAnyDialog();
    }

    private void RefreshLook()
    {
        _entry.Badge.Count = Activities.Count(OwesReward);
        foreach (var (kind, icon) in _icons)
            icon.IsActive = IsIconShown(kind);
    }
}
