namespace Qorvel.WordGame.Map.Overlay;

/// <summary>Dims the map, and points at the first level of the second sub-world.</summary>
public sealed class SubGuideScript : Component
{
    private SceneObject _maplevel = null!;
    private SceneObject _guide = null!;

    /// <summary>What a guide lays over the map.</summary>
    public static Image Mask() => new Image { Color = Palette.Midnight.WithAlpha(0.65f), BlocksPointer = true }.Stretched();

    public void SetMaplevelPosition(Vector2 vec) => _maplevel.Position = vec;

    public void StartGuide() => _guide.IsActive = StaticUI.Instance.isUserGuideShowing = true;

    public void OnClick()
    {
        MapNavigation.Choose(world: 0, subWorld: 1, level: 0);
        MapNavigation.LoadPlayScene();
        Sound.instance.PlayButton();
        Owner.Destroy();
        StaticUI.Instance.isUserGuideShowing = false;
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

    protected override void OnDestroy() => AppFacade.Instance.GetDataManager()?.ProcessData.Show13UserGuid = false;
}
