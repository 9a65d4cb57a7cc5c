/*
 * Runs one segment of the scrolling map. Begin registers it with the map, creates its level
 * buttons and makes the first position check; OnPositionChanged then repeats that check to bring
 * in neighbours, remove the segment or change the background. The map's locationsList is the
 * shared record of which segments exist. PlayLevelUnlockedAnimation runs apart from this and may
 * outlive the segment, so it checks for destruction along the way.
 */
using Qorvel.WordGame.Map.Levels;
using Qorvel.WordGame.Play.Library.Worlds;

namespace Qorvel.WordGame.Map.Scrolling;

/// <summary>One sub-world of the map. It brings in its neighbours as they come near, and leaves when it is far away.</summary>
public sealed partial class MapLocation(MapWorld map, MapLayout layout, int subWorldNumber, SubWorld subWorld, int firstLevel)
    : Component, IComparer<MapLocation>
{
    private const int IconSide = 94;
    private const int GuidedLevel = 13;

    private bool _isAbove;

    public int number => subWorldNumber;
    public SubWorld subWordInfo => subWorld;

    /// <summary>The index of its first level in the whole chain.</summary>
    public int FirstLevel => firstLevel;

    public List<MapNormalLevel> leveButtons { get; } = [];

    private static LevelData Levels => AppFacade.Data.LevelData;
    private MapLocation? NextLocation => map.locationsList.GetValueOrDefault(number + 1);

    public int GetLevelCount() => _anchors.Count;

    /// <summary>
    /// Levels outside the segment fall on its nearest end: with a first level of 12 and 18 anchors,
    /// level 15 gives anchor 3 and level 40 gives anchor 17.
    /// </summary>
    public SceneObject GetUnlockMapLevel() => _anchors[Math.Clamp(Levels.UnlockedMapLevel - FirstLevel, 0, _anchors.Count - 1)];

    public int Compare(MapLocation? x, MapLocation? y) => x is null || y is null ? 0 : x.number.CompareTo(y.number);

    /// <summary>Called by the map once the segment is in its place.</summary>
    public void Begin()
    {
        map.AddLocation(this);
        // Taken before the first position check, so that the starting position does not count as a
        // crossing.
        _isAbove = MapWorld.IsAboveMiddle(nextLocationConnector.Position);
        World.Guard(CreateButtons);
        SetMapAlpha(1, 2);
        if (number == 0)
            EventDispatcher.TriggerEvent(GlobalEvents.BusinessConfigDataLocalInit);

        OnPositionChanged();
    }

    public void OnPositionChanged()
    {
        var bottom = MapWorld.IsVisible(previousLocationConnector.Position);
        var top = MapWorld.IsVisible(nextLocationConnector.Position);
        // Equal values other than 0 mean that both joints are off the same side. A segment that
        // spans the screen has its joints off opposite sides and stays.
        if (bottom == top && top != 0)
        {
            map.RemoveLocation(this);
            Owner.Destroy();
            return;
        }

        if (top == 0 && NextLocation is null)
            map.ShowNextLocation(this);

        if (bottom == 0 && !map.locationsList.ContainsKey(number - 1))
            map.ShowPreviuosLocation(this);

        if (MapWorld.IsAboveMiddle(nextLocationConnector.Position) == _isAbove)
            return;

        _isAbove = !_isAbove;
        // With its top joint above the middle this segment fills the centre; once the joint sinks
        // below, the next segment does, if there is one.
        map.ChangeBackground(_isAbove ? this : NextLocation ?? this);
    }

    public void SetMapAlpha(float alpha, float duration)
    {
        // The path stops at 0.75, so a full fade-in leaves it fainter than the figures.
        _path.FadeTo(Math.Clamp(alpha, 0, 0.75f), duration);
        _figures.FadeTo(alpha, duration);
    }

    public void OnIconLoaded(Sprite texture) => subWorldButton.Icon.Sprite = CUtils.CreateSprite(texture, IconSide, IconSide);

    /// <summary>Unlocks the levels reached since the map was last shown, and then the next gate if it is due.</summary>
    public IEnumerable<Wait> PlayLevelUnlockedAnimation()
    {
        var reached = leveButtons.FindAll(button => button.IsUnlockedMapLevel());
        foreach (var button in reached.Where(button => !button.IsDestroyed))
        {
            button.PlayUnlockedAnimation();
            yield return Wait.Seconds(0.2f);
        }

        // The next gate opens only after a level was reached here and the unlock level is past its
        // first level: for a gate at 12, 12 is not enough and 13 is.
        if (IsDestroyed || reached.Count == 0 || NextLocation is not { } next || next.FirstLevel >= Levels.CurrentAbsUnlockLevel)
            yield break;

        next.subWorldButton.Unlock();
        Levels.UnlockedMapLevel = next.FirstLevel;
        Timer.Schedule(this, 1.2f, () => map.ChangeBackground(next));
        yield return Wait.Seconds(MapSubWorldButton.UnlockSeconds + 0.5f);

        if (Levels.CurrentAbsUnlockLevel == GuidedLevel && CUtils.Is13LevelAndShowGUid() && map.currentLevel is { } current)
            EventDispatcher.TriggerEvent(GlobalEvents.UnlockNewSubword, current.Owner.Position);
    }

    private void CreateButtons()
    {
        // The number runs through all worlds: if a world held 5 segments, number 7 would be world
        // 1, segment 2.
        var (world, sub) = Math.DivRem(number, MapWorld.SubWorldsPerWorld);
        foreach (var (level, anchor) in _anchors.Index())
        {
            var button = anchor.AddChild(new MapNormalLevel
            {
                world = world,
                subWorld = sub,
                level = level,
                absLevel = FirstLevel + level,
                unlockedLevel = Levels.CurrentAbsUnlockLevel - 1,
                unlockedMapLevel = Levels.UnlockedMapLevel,
            });
            button.SetCoinsActive(level == _anchors.Count - 1);
            button.Initialize();
            leveButtons.Add(button);
        }

        if (MapArt.IconOf(world, sub) is { } icon)
            OnIconLoaded(icon);
    }
}
