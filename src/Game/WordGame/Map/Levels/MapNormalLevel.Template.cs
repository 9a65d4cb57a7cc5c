/*
 * Lays out a level button: a locked and an unlocked disc in the same place, the number, and a coin
 * icon. The other half of the class switches these on and off, and adds the Marker to the level
 * that it highlights.
 */
using Qorvel.WordGame.Map.Friends;

namespace Qorvel.WordGame.Map.Levels;

public sealed partial class MapNormalLevel
{
    private const float Side = 136;
    /// <summary>
    /// Times the growth of the unlocked disc and also the delay before the locked one is hidden.
    /// </summary>
    private const float UnlockSeconds = 0.4f;

    private SceneObject _lockedRender = null!;
    private Image _unlockedRender = null!;
    private SceneObject _ornament = null!;
    private SceneObject _coins = null!;
    private Label _levelText = null!;
    private MapFBFriendItem? _selfFriendItem;

    protected override SceneObject Compose()
    {
        // The owner is 150 on each side, enough for the unlocked disc of 136 by 146.
        Owner.Sized(Side + 14);
        _ornament = Picture("effects/star8", Side * 0.8f).Colored(Color.White.WithAlpha(0.3f)).At(0, 5);
        return Face = Box(Side, Side,
            _lockedRender = Shape(lockedSprite, Side - 12, Side - 2),
            _unlockedRender = Shape(solvedSprite, Side, Side + 10).Holding(_ornament),
            _levelText = NumberText(size: 54).Colored(RestingInk).Sized(Side - 30, 80).At(0, 5),
            _coins = Icon("coin", 68).At(56, 52));
    }

    private static SceneObject Marker()
    {
        var ring = Picture("effects/ring", Side * 1.7f).Colored(Palette.Sunlight);
        // The ring fades to nothing as it grows, so the jump back to its small size at each loop
        // is not seen.
        ring.AddClips(new Clip("Pulse", 1.4f).Scale(ring, (0, 0.6f), (1.4f, 1.1f, Ease.OutQuad)).Alpha(ring, (0, 1), (1.4f, 0))
            .Looping()).StartingWith("Pulse");
        return new SceneObject("Marker").Holding(Picture("effects/glow", Side * 2.2f).Colored(Palette.Sunlight), ring);
    }
}
