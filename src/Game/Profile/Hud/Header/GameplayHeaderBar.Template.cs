/*
 * Lays out the header and assigns the fields that the other half of the class uses, so Compose
 * must run before Initialization. Goals and move count start hidden below the bar.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Profile;

public sealed partial class GameplayHeaderBar
{
    protected override SceneObject Compose()
    {
        var row = new SceneObject("Row").Stretched().Holding(
            new InGameCoinPanel().At(Anchor.Left, 205),
            new MainMenuSetting { IsInGame = true }.At(Anchor.Right, -90, -3),
            CoinParticleTarget.At(Anchor.Left, 78),
            (_scorePanel = new ScorePanel()).At(57, 0),
            (_extraWordsButton = IconButton("ExtraWordsButton", "book", 96)).At(Anchor.Right, -212, -3),
            (_goalPanel = new GoalPanel()).At(0, -150).Hidden(),
            (_moveCountText = HudParts.Count(56)).Named("MoveCount").At(Anchor.Left, 100, -150).Hidden());
        // The clip moves the row inside the header, so the docked owner itself stays in place.
        _animation = Owner.AddClips(HudParts.Shake(ShakeClip, row));
        return Owner.Sized(Viewport.Width, 180).Docked(Anchor.Top).Holding(row);
    }
}
