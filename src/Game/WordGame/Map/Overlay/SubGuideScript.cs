using Qorvel.WordGame.Map.Scrolling;

namespace Qorvel.WordGame.Map.Overlay;

/// <summary>Dims the map, and points at the first level of the second sub-world.</summary>
/// <remarks>
/// The mask takes every tap, so the guide's own button must stay where it can be tapped: it follows the level's button
/// as the map moves, brings the map back when the level leaves the screen, and the guide goes away when the map has no
/// such button any more.
/// </remarks>
public sealed class SubGuideScript : Component
{
    private const float FocusSeconds = 0.5f;

    // The band of the screen, in canvas units from its foot, in which the button is clear of the edges and the bubble.
    private const float LowestInSight = 260;
    private const float HighestInSight = 1240;

    private SceneObject _maplevel = null!;
    private SceneObject _guide = null!;
    private Tween? _focus;
    private bool _rebuilt;

    /// <summary>What a guide lays over the map.</summary>
    public static Image Mask() => new Image { Color = Palette.Midnight.WithAlpha(0.65f), BlocksPointer = true }.Stretched();

    public void SetMaplevelPosition(Vector2 vec) => _maplevel.Position = vec;

    public void StartGuide()
    {
        _guide.IsActive = StaticUI.Instance.isUserGuideShowing = true;
        Follow();
    }

    public void OnClick()
    {
        MapNavigation.Choose(world: 0, subWorld: 1, level: 0);
        MapNavigation.LoadPlayScene();
        Sound.instance.PlayButton();
        Leave();
    }

    protected override SceneObject Compose()
    {
        var play = IconButton("GuideButton", "play", 150, Tone.Primary);
        play.Clicked += OnClick;
        Owner.Stretched();
        return _guide = Mask().Hidden().Holding(
            GuideParts.Bubble(Paragraph("MapNewPlace")).At(0, 480),
            _maplevel = new SceneObject("MapLevel").Holding(Glow(420), play, GuideParts.TappingHand()));
    }

    protected override void OnStart() => AppFacade.Data.ProcessData.Show13UserGuid = true;

    protected override void OnLateUpdate()
    {
        if (_guide.IsActive)
            Follow();
    }

    protected override void OnDestroy() => AppFacade.Instance.GetDataManager()?.ProcessData.Show13UserGuid = false;

    private void Follow()
    {
        if (MapWorld.main is not { } map || map.currentLevel is not { } level)
        {
            // A map rebuilt where it opens holds the current level again; one that still does not has nothing to point at.
            if (_rebuilt || MapWorld.main is not { } rebuilt)
            {
                Leave();
                return;
            }

            _rebuilt = true;
            rebuilt.ResetOldPostion(0);
            return;
        }

        if (MapWorld.GetScreenPosition(level.Owner.Position).Y is < LowestInSight or > HighestInSight
            && _focus is not { IsPlaying: true })
            _focus = map.FocusOn(level.Owner.Position, FocusSeconds);

        SetMaplevelPosition(level.Owner.Position);
    }

    private void Leave()
    {
        Owner.Destroy();
        StaticUI.Instance.isUserGuideShowing = false;
    }
}
