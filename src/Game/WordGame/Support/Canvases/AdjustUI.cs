using Qorvel.WordGame.Flow;

namespace Qorvel.WordGame.Support.Canvases;

/// <summary>The base of the layouts that make room for an advert banner at the bottom of the screen.</summary>
public class AdjustUI : Component
{
    public float bannerHeight { get; init; } = 100;

    /// <summary>The gap that is kept above the banner.</summary>
    public float bannerNap { get; init; } = 20;

    public SceneObject? HighestUIGroup { get; init; }

    /// <summary>The scale that <see cref="ReAnchorCellTutorial"/> gives; known from the start on.</summary>
    public Vector2 vAnchor { get; private set; }

    public bool canShowAd { get; set; }

    public bool bannerShowed { get; set; }

    /// <summary>The gameplay header bar and its parent, as they stood when this started; null where there is none.</summary>
    public SceneObject? header { get; private set; }

    public SceneObject? GameplayHeaderBarParent { get; private set; }

    private float BannerRoom => bannerNap + bannerHeight;

    public bool canShowBanner() => canShowAd;

    public bool IsNotShowBannerScene() =>
        World.Scenes.ActiveName is SceneNames.Daily or SceneNames.ButterflyGame or SceneNames.ButterflyMap;

    public virtual void DoSthWhenStart() { }

    public virtual void AdjustMaplocation() { }

    /// <returns>Whether room was made.</returns>
    public virtual bool ShowAd() => false;

    public virtual void RemoveAd() { }

    // The game shows no banner, so these three have nothing to do.
    public void ShowBanner() { }

    public void HideBanner() { }

    public void OnSettingPanelSetLineDrawer(bool flag) { }

    public void OnConfigDataGot()
    {
        canShowAd = false;
        if (IsNotShowBannerScene() || !bannerShowed)
            return;

        RemoveAd();
        bannerShowed = false;
    }

    /// <summary>Wraps what a guide has lifted to the top, so that it is scaled about its own place.</summary>
    public void ReAnchorCellTutorial()
    {
        if (HighestUIGroup is not { } group)
            return;

        foreach (var child in group.Children.Where(child => child.Name is not ("Pan" or "ScoreSlide")).ToArray())
        {
            var wrapper = group.AddChild(new SceneObject("Wrapper"));
            wrapper.Position = child.Position;
            child.SetParent(wrapper, keepWorldPlacement: true);
            wrapper.Scale = vAnchor;
        }
    }

    public void adjustItemHeight(SceneObject obj, bool reduce) =>
        obj.LocalPosition += new Vector2(0, reduce ? BannerRoom : -BannerRoom);

    public float adjustBottom(SceneObject obj, bool reduce)
    {
        obj.OffsetMin = obj.OffsetMin with { Y = reduce ? BannerRoom : 0 };
        return BannerRoom;
    }

    /// <summary>For an object that is measured in world units.</summary>
    public void adjustTransform(SceneObject obj, bool reduce) =>
        obj.LocalPosition = obj.LocalPosition with { Y = reduce ? BannerRoom / Viewport.Height * -20 - 1.5f : -1 };

    protected override void OnStart()
    {
        header = World.Scenes.Find<GameplayHeaderBar>()?.Owner;
        GameplayHeaderBarParent = header?.Parent;
        var camera = CServiceLocator.Find<IGameHUD>()?.GetMainCamera ?? Camera.Main;
        var ratio = (int)camera.PixelWidth / (int)camera.PixelHeight;
        vAnchor = new Vector2(ratio + (ratio > 0 ? 0.05f : 0.2f));
    }
}
