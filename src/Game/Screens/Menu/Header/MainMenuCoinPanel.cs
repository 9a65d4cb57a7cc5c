/*
 * Shows the coins in the main menu, where a tap scrolls to the shop page and a gain sends coins
 * flying to the icon before the base class counts up.
 */
namespace Qorvel.Screens.Menu;

public sealed class MainMenuCoinPanel : CoinPanel
{
    /// <summary>
    /// A coin travels 900 * 0.7 = 630 at 110 degrees, about 215 left and 592 up, which cancels the
    /// emitter's offset of -592. Change speed, lifetime, direction or position together.
    /// </summary>
    private readonly ParticleEmitter _coinParticle = new()
    {
        Sprites = [IconArt("coin")],
        Rate = 12,
        Duration = 1.3f,
        Area = new Vector2(90, 60),
        Direction = 110,
        Spread = 4,
        Lifetime = 0.7f,
        Speed = 900,
        Size = (64, 84),
        SizeOverLife = Ease.Through((0, 0), (0.2f, 1), (1, 0.8f)),
        AlphaOverLife = new Ease(life => Math.Min(8 * (1 - life), 1)),
    };

    protected override bool ShowsGainAtOnce => !Owner.IsActiveInScene;

    // The coins rise from below and fade as they reach the icon.
    protected override SceneObject Compose() => base.Compose().Holding(_coinParticle.At(Anchor.Left, 253, -592));

    protected override void OnTapped()
    {
        Audio.PlayOnShotClip(EClipName.ButtonClick);
        CServiceLocator.Require<IMainMenuScroll>().MoveToContent(MenuPage.Shop);
    }

    protected override async Task AnnounceGain()
    {
        if (Owner.IsActiveInScene)
            _coinParticle.Play();
        Audio.PlayOnShotClip(EClipName.CoinReward);
        // The last coins vanish at 1.3 + 0.7 = 2 seconds, which is when the first step comes, 0.2
        // after this wait.
        await Wait.Seconds(1.8f);
    }
}
