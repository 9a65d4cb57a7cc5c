using Qorvel.WordGame.Map.Butterfly;
using Qorvel.WordGame.Play.Library.Worlds;

namespace Qorvel.WordGame.Map.Overlay;

/// <summary>The buttons along the map's edge: they slide in, and make way for the sidebar and the panels.</summary>
public sealed partial class MapView : Component
{
    private const float AwayX = 220;
    private const float FadeSeconds = 0.5f;

    /// <summary>How many side buttons start together, group after group.</summary>
    private int[] _slideSliceNum = [];

    public List<SceneObject> SlideAniList { get; } = [];
    public List<SceneObject> IphonexTransforms { get; } = [];

    public void Init() => ShowSlide();

    public void OnSubWorldChanged(SubWorld subWorld) => _worldName.Show(subWorld);

    public void OnMapAlphaChange(float alpha)
    {
        var show = Math.Abs(alpha) >= float.Epsilon;
        _rankGroup.Interactable |= show;
        _activityGroup.Interactable |= show;
        _worldName.FadeTo(show ? 1 : 0, FadeSeconds);
        foreach (var group in new[] { _rankGroup, _activityGroup, _pigGroup })
            group.FadeTo(show ? 1 : 0, FadeSeconds).OnComplete(() => group.Interactable = show);
    }

    public void OnSetRubyBalance(bool show, bool atOnce)
    {
        if (!atOnce)
            Slide(_rubyGroup.Owner, show);
    }

    public void RubyState(bool show)
    {
        foreach (var group in new[] { _rubyGroup, _pigGroup, _rankGroup })
            group.BlocksPointer = group.Interactable = show;
    }

    public void ActivityPanelShow(bool show) => RubyState(show);

    public void ShowSlide()
    {
        if (AppFacade.Data.ProcessData is { dailyGetStar: -1, IntoMapShowDailyPanel: false })
            HandleShouldHide(true, 0);
    }

    public void HandleShouldHide(bool show, float delay)
    {
        ResetSlideSlice();
        Run(SlideGroups(show, show ? delay + 0.5f : delay));
    }

    public void ResetSlideSlice() => _slideSliceNum = [1, 9, 4];

    /// <summary>Shows the guide to a new sub-world, once for each installation.</summary>
    public void OnNewSubwordGuide(Vector2 position) => After(0.8f, () =>
    {
        if (CUtils.Encrypted.GetBool(PrefKeys.NoviceguidanceNewsubworld))
            return;

        CUtils.Encrypted.SetBool(PrefKeys.NoviceguidanceNewsubworld, true);
        var guide = Owner.AddChild(new SubGuideScript());
        guide.SetMaplevelPosition(position);
        guide.StartGuide();
    });

    public void MapButterflyGuide() => After(1.5f, () => World.Scenes.Find<MaptoButterflyGuide>()?.StartGuideEventClick());

    public void ReViewIphoneX()
    {
        if (CUtils.IsIphoneX())
            IphonexTransforms.ForEach(each => each.LocalPosition += new Vector2(0, -45));
    }

    /// <summary>Does nothing: the side buttons always slide.</summary>
    public void SlideOptAtOnce(bool show) { }

    /// <summary>Does nothing: the sidebar tells of its closing through the map's alpha.</summary>
    public void MapSliderHidden() { }

    /// <summary>Does nothing: the sidebar tells of its opening through the map's alpha.</summary>
    public void MapSliderShow() { }

    /// <summary>Does nothing: the view of the map is fixed.</summary>
    public void SetCameraView() { }

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.MapAlphaChange, OnMapAlphaChange);
        this.Subscribe(GlobalEvents.SubWorldChanged, OnSubWorldChanged);
        this.Subscribe(GlobalEvents.UnlockNewSubword, OnNewSubwordGuide);
        this.Subscribe(GlobalEvents.RubyBalanceSet, OnSetRubyBalance);
        this.Subscribe(GlobalEvents.ActivityPanelShowRubyState, RubyState);
        ReViewIphoneX();
        ShowSlide();
    }

    private static void Slide(SceneObject node, bool show) => node.MoveLocalXTo(show ? 0 : AwayX, show ? 0.5f : 0.3f);

    private IEnumerable<Wait> SlideGroups(bool show, float delay)
    {
        yield return Wait.Seconds(delay);
        var done = 0;
        foreach (var count in _slideSliceNum)
        {
            foreach (var button in SlideAniList.Skip(done).Take(count))
                Slide(button, show);

            done += count;
            yield return Wait.Seconds(0.15f);
        }
    }
}
