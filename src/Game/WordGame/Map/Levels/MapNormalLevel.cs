/*
 * Runs a level button through its locked, current and solved looks and opens the puzzle on a
 * click. Two indexes decide the look: unlockedLevel is how far the player has come, and
 * unlockedMapLevel is how far the map has shown it. Initialize draws the older state, and
 * PlayUnlockedAnimation then brings the button up to the newer one. The current level also carries
 * the friend picture and registers itself with the map.
 */
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Map.Friends;
using Qorvel.WordGame.Map.Scrolling;

namespace Qorvel.WordGame.Map.Levels;

public sealed partial class MapNormalLevel : MapBaseLevel
{
    private static readonly Color RestingInk = new(0.3f, 0.3f, 0.332f);

    private SceneObject? _curLevelParticleObj;

    public int world { get; init; }
    public int subWorld { get; init; }
    public int level { get; init; }

    /// <summary>Like the two below, an index in the whole chain, from 0.</summary>
    public int absLevel { get; init; }

    public int unlockedLevel { get; init; }

    /// <summary>The level whose unlock the map had shown last when this button was made.</summary>
    public int unlockedMapLevel { get; init; }

    public bool isUnlocked => absLevel <= unlockedLevel;

    public bool IsCurrentLevel() => absLevel == unlockedLevel;

    /// <summary>
    /// True from the level last shown up to the newest unlocked one, both included: with 4 shown
    /// and 6 unlocked, for 4, 5 and 6.
    /// </summary>
    public bool IsUnlockedMapLevel() => unlockedMapLevel <= absLevel && isUnlocked;

    public void SetCoinsActive(bool active) => _coins.IsActive = active;

    public override void Initialize()
    {
        Owner.Name = FormattableString.Invariant($"Level{absLevel + 1}");
        _ornament.Angle = World.Random.Next(360);
        // Compares with the level the map has shown, not with isUnlocked. With 4 shown and 5
        // unlocked, button 5 starts out locked and button 4 has the marker, which leaves the
        // change for the animation to play.
        _lockedRender.IsActive = absLevel > unlockedMapLevel;
        _unlockedRender.Owner.IsActive = !_lockedRender.IsActive;
        if (absLevel == unlockedMapLevel)
            ShowMarker();

        if (isUnlocked)
            SetCoinsActive(false);

        if (IsCurrentLevel())
            MapWorld.main?.SetCurrentLevel(this);

        _levelText.SetPersianNumber(absLevel + 1);
        InitializeFriendItem();
    }

    public void InitializeFriendItem()
    {
        if (!IsCurrentLevel())
            return;

        // Right of the middle the picture goes to the button's left, otherwise to its right, so it
        // points inwards.
        var towardsTheMiddle = Owner.Position.X > 0 ? -1 : 1;
        // Created once; later calls, such as after friends have loaded, reuse it and only
        // initialize it again.
        _selfFriendItem ??= Owner.AddChild(new MapFBFriendItem().At(136 * towardsTheMiddle, 4));
        _selfFriendItem.Initialized();
    }

    public void PlayUnlockedAnimation()
    {
        // Removes the earlier marker first, so a solved level loses it and a current one does not
        // get two.
        _curLevelParticleObj?.Destroy();
        if (IsCurrentLevel())
        {
            ShowMarker();
        }
        else
        {
            (_unlockedRender.Sprite, _levelText.Color, _levelText.OutlineWidth) = (solvedSprite, Color.Black, 0);
            Flourish.Sparkles(Owner, Owner.Position, reach: 130);
        }

        _unlockedRender.Owner.IsActive = true;
        _unlockedRender.ScaleTo(1, UnlockSeconds).From(0.3f).Ease(Ease.OutBack);
        // The locked disc stays for 1.9 seconds in all, 1.5 after the unlocked one has reached
        // full size, so there is no gap while that one grows from 0.3.
        Timer.Schedule(this, UnlockSeconds + 1.5f, () => _lockedRender.IsActive = false);
    }

    /// <summary>Any button leads into the puzzle; which level that plays is for the level data to say.</summary>
    public override void OnClick()
    {
        MapNavigation.Choose(world, subWorld, level);
        AppFacade.Instance.GetSceneLoadManager()?.LoadScene(SceneNames.Play);
    }

    /// <summary>May be called from any thread.</summary>
    public void AddActionForMainThread(Action action) => World.MainThread.Post(() =>
    {
        // Checked when the action runs, not when it is posted, as the button may be destroyed in
        // between.
        if (!IsDestroyed)
            action();
    });

    public void OnFBFriendGetSuccess() => AddActionForMainThread(InitializeFriendItem);

    public void OnFBFriendGetFailer() { }

    private void ShowMarker()
    {
        _unlockedRender.Sprite = currentSprite;
        _levelText.WrittenOn(Tone.Primary);
        _curLevelParticleObj = Owner.AddChild(Marker());
        // Puts the glow and ring behind the button's face, so they do not cover the number.
        _curLevelParticleObj.SendToBack();
    }
}
