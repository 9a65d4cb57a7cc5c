/*
 * Builds a vertical chain of map segments around the player's furthest level and lets it grow at
 * either end. OnStart first lays out the table of sub-worlds with their running first-level
 * numbers, then Show places one segment through Stream. From there ShowNextLocation and
 * ShowPreviuosLocation join neighbours at their connectors. Hide destroys the segments and forgets
 * them, so Show can start from nothing after a Refresh or a new OnEnable.
 */
using System.Globalization;
using Qorvel.WordGame.Map.Levels;
using Qorvel.WordGame.Play.Library.Worlds;
using Qorvel.WordGame.Support.Canvases;

namespace Qorvel.WordGame.Map.Scrolling;

/// <summary>A chain of segments, one for each sub-world. Only those near the screen exist.</summary>
public sealed partial class MapWorld : AdjustUI
{
    public const int SubWorldsPerWorld = 5;

    /// <summary>How far beyond the screen's edges segments are kept.</summary>
    private const float SpawnOffset = 1.5f * Viewport.Height;

    private static readonly SceneLookup<MapWorld> Lookup = new();

    /// <summary>
    /// Ordered by sub-world number, which is also the index here, with FirstLevel never decreasing.
    /// Show's search for the last match relies on that order.
    /// </summary>
    private readonly List<(MapLayout Layout, SubWorld SubWorld, int FirstLevel)> _locations = [];
    private readonly SceneObject _content = new("Map");

    public static MapWorld? main => Lookup.Value;

    /// <summary>Addressed by a sub-world's <see cref="SubWorldInfo.MapNum"/>.</summary>
    public IReadOnlyList<MapLayout> mapList { get; init; } = MapLayout.All;

    /// <summary>The live segments, by sub-world number.</summary>
    public SortedDictionary<int, MapLocation> locationsList { get; } = [];

    /// <summary>
    /// Reads as null once the button has been destroyed with its segment, so callers need only a
    /// null check.
    /// </summary>
    public MapBaseLevel? currentLevel { get => field is { IsDestroyed: false } ? field : null; private set; }

    // Whoever shows the sub-world's name and background listens before the first one is announced.
    protected override int StartOrder => 1;

    private static LevelData Levels => AppFacade.Data.LevelData;

    public static Vector2 GetScreenPosition(Vector2 point) => Viewport.WorldToScreen(point);

    public static Vector2 GetWorldPoint(Vector2 point) => Viewport.ScreenToWorld(point);

    /// <returns>1 below the band of live segments, -1 above it, and 0 inside.</returns>
    public static int IsVisible(Vector2 worldPoint) =>
        GetScreenPosition(worldPoint).Y switch { < -SpawnOffset => 1, >= Viewport.Height + SpawnOffset => -1, _ => 0 };

    public static bool IsAboveMiddle(Vector2 worldPoint) => GetScreenPosition(worldPoint).Y > Viewport.Height / 2f;

    public bool CurrentLevelIsVisible() =>
        currentLevel is { } button && GetScreenPosition(button.Owner.Position).Y is > 0 and < Viewport.Height;

    public void SetCurrentLevel(MapBaseLevel button) => currentLevel = button;

    public void AddLocation(MapLocation location) => locationsList[location.number] = location;

    public void RemoveLocation(MapLocation location) => locationsList.Remove(location.number);

    /// <summary>
    /// The shift lays the new segment's lower connector on this one's upper connector: with those
    /// at -500 and 900 the new segment moves up by 1400. A neighbour that is already live is
    /// returned unmoved, and past the last sub-world the result is null.
    /// </summary>
    public MapLocation? ShowNextLocation(MapLocation location) =>
        Stream(location.number + 1, next => location.nextLocationConnector.Position - next.previousLocationConnector.Position);

    public MapLocation? ShowPreviuosLocation(MapLocation location) =>
        Stream(location.number - 1, below => location.previousLocationConnector.Position - below.nextLocationConnector.Position);

    public void ChangeBackground(MapLocation location)
    {
        // Numbers run through the worlds from zero while the key counts from one: 7 splits into
        // world 1 and sub-world 2, giving "2_3", or "2_3_b" while the segment's first level is
        // still beyond the unlocked one.
        var (world, subWorld) = Math.DivRem(location.number, SubWorldsPerWorld);
        var locked = Levels.UnlockedMapLevel < location.FirstLevel ? "_b" : "";
        var key = FormattableString.Invariant($"{world + 1}_{subWorld + 1}{locked}");
        EventDispatcher.TriggerEvent<string, Action>(GlobalEvents.BackgroundChanged, key, () => { });
        EventDispatcher.TriggerEvent(GlobalEvents.SubWorldChanged, location.subWordInfo);
    }

    public void OnPositionChanged()
    {
        // Goes over a copy, because a segment that adds or removes an entry of locationsList on
        // the way would otherwise break the enumeration.
        foreach (var location in locationsList.Values.ToArray())
            location.OnPositionChanged();
    }

    public void ShowOrHidenMap(bool show) => _content.IsActive = show;

    public void OnMapAlphaChange(float alpha)
    {
        foreach (var location in locationsList.Values)
            location.SetMapAlpha(alpha, 0.75f);
    }

    /// <summary>Builds the map anew where it would open.</summary>
    public void Refresh()
    {
        if (!Owner.IsActiveInScene)
            return;

        Hide();
        Show();
        // The rebuilt first segment has a fresh connector, so the room for the banner has to be
        // made again.
        if (canShowBanner())
            ShowAd();
    }

    public void ResetOldPostion(float duration)
    {
        inertion = 0;
        Refresh();
    }

    public override void AdjustMaplocation() => ShowAd();

    public override bool ShowAd() => MakeRoomForBanner(true);

    public override void RemoveAd() => MakeRoomForBanner(false);

    protected override SceneObject Compose() =>
        Owner.Stretched().With(new Image { Color = Color.Black.WithAlpha(0.32f) }).Holding(_content);

    protected override void OnEnable()
    {
        Lookup.Value = this;
        // On the first enabling the table is still empty and OnStart does the showing; later ones
        // come through here.
        if (_locations.Count > 0)
            Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var firstLevel = 0;
        foreach (var subWorld in AppFacade.Data.WordData.wordLib.worldlist.SelectMany(world => world.subworldlist))
        {
            var layout = LayoutOf(subWorld.gameinfo.MapNum);
            _locations.Add((layout, subWorld, firstLevel));
            // Layouts of 12 and 18 levels give first levels 0, 12 and 30.
            firstLevel += layout.LevelCount;
        }

        Show();
    }

    protected override void OnDisable() => Hide();

    private MapLayout LayoutOf(string mapNum)
    {
        // A negative number picks the last layout silently, while text that is no number, or an
        // index past the end, also logs a warning. The list must hold at least one layout.
        if (int.TryParse(mapNum, CultureInfo.InvariantCulture, out var index) && index < mapList.Count)
            return index < 0 ? mapList[^1] : mapList[index];

        World.Log.Warning($"There is no map segment \"{mapNum}\"; the last one is drawn in its place.");
        return mapList[^1];
    }

    private void Show()
    {
        ShowOrHidenMap(true);
        // Finds the last sub-world whose first level has been reached: with first levels 0, 12 and
        // 30, an unlocked level of 15 gives index 1. When nothing matches, -1 becomes 0, and
        // Stream still returns null if the table is empty.
        var start = Math.Max(_locations.FindLastIndex(each => Levels.UnlockedMapLevel >= each.FirstLevel), 0);
        _content.LocalPosition = Vector2.Zero;
        if (Stream(start, location => new Vector2(0, -location.GetUnlockMapLevel().Position.Y)) is not { } first)
            return;

        Move(Vector2.Zero);
        ChangeBackground(first);
        Run(PlayUnlockLevelAnimation());
    }

    private void Hide()
    {
        _content.KillTweens();
        _content.DestroyChildren();
        // Stream returns whatever is listed as live, so an entry left here would bring back a
        // destroyed segment.
        locationsList.Clear();
        currentLevel = null;
        ShowOrHidenMap(false);
    }

    /// <param name="shift">How far a new segment has to move to be in its place.</param>
    private MapLocation? Stream(int number, Func<MapLocation, Vector2> shift)
    {
        if (number < 0 || number >= _locations.Count)
            return null;

        if (locationsList.TryGetValue(number, out var live))
            return live;

        var (layout, subWorld, firstLevel) = _locations[number];
        var location = _content.AddChild(new MapLocation(this, layout, number, subWorld, firstLevel).Named(layout.Name));
        // The shift is asked for only after the segment has joined the content, as it is worked
        // out from the segment's own position there. Begin follows once the segment is in place.
        location.Owner.Position += shift(location);
        location.Begin();
        return location;
    }

    private bool MakeRoomForBanner(bool room)
    {
        // Room is made below sub-world 0, so without that segment live nothing moves and the
        // result is false.
        if (!locationsList.TryGetValue(0, out var first))
            return false;

        adjustTransform(first.previousLocationConnector, room);
        Move(Vector2.Zero);
        return true;
    }

    private IEnumerable<Wait> PlayUnlockLevelAnimation()
    {
        yield return Wait.FixedStep;
        var current = Levels.CurrentAbsUnlockLevel - 1;
        // The camera takes 0.8 seconds plus 0.3 for each newly unlocked level: two new ones make
        // 1.4.
        if (currentLevel is { } button)
            AutoMoveCamera(button.Owner.Position, Math.Max(current - Levels.UnlockedMapLevel, 0) * 0.3f + 0.8f);

        // The copy survives changes to the list during the waits, and the filter runs as each
        // segment's turn comes, so one destroyed meanwhile is skipped.
        foreach (var location in locationsList.Values.ToArray().Where(location => !location.IsDestroyed))
            yield return Wait.For(location.PlayLevelUnlockedAnimation());

        // Stored last, so that until the animations have ended the map level still tells what was
        // unlocked before.
        Levels.UnlockedMapLevel = current;
    }
}
