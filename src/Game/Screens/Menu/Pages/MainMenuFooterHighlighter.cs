/*
 * Slides the plate by reading the pager's position each frame, so it follows drags and glides
 * alike without listening to events. The pager must be registered before OnStart looks it up.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The turquoise plate that slides under the tabs as the pages move.</summary>
public sealed class MainMenuFooterHighlighter : Component
{
    /// <summary>
    /// Centre of an outer tab: the row is 4 * 177 + 360 = 1068 wide, so with the first tab active
    /// its centre is at -534 + 180 = -354. Position 0.25 gives -177, and 0.5 gives 0.
    /// </summary>
    private const float Reach = 2 * MainMenuFooterTab.InactiveWidth;

    private readonly Image _highlight = Shape(
        new Slab(Tone.Secondary.Top, Tone.Secondary.Bottom, 44), MainMenuFooterTab.ActiveWidth, 276).At(0, -3);

    private ClipPlayer _heartAnimation = null!;
    private IMainMenuScroll _scroll = null!;

    public void PlayHeart() => _heartAnimation.Play();

    protected override SceneObject Compose()
    {
        _heartAnimation = Owner.AddClips(new Clip("Heartbeat", 0.5f, Ease.InOutSine)
            .Scale(_highlight, (0, 1), (0.12f, 1.08f), (0.25f, 1), (0.37f, 1.05f), (0.5f, 1)));
        return _highlight;
    }

    protected override void OnStart() => _scroll = CServiceLocator.Require<IMainMenuScroll>();

    protected override void OnLateUpdate() => Owner.At(Motion.Lerp(-Reach, Reach, _scroll.NormalPosition), 0);
}
