using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Countdown;
using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>What the activities' panels share: their frame, their countdown, their rewards and their ways of closing.</summary>
public abstract class ActivityPanel(ActivityEnum kind) : BasePanel
{
    private const float FadeSeconds = 0.5f;

    private readonly CanvasGroup cgroup = new() { Alpha = 0 };
    private PopupFrame _frame = null!;
    private bool _isClosing;

    public List<SceneObject> IphonexReViewTransforms { get; } = [];
    public int IphoneAddYNum { get; init; }
    public MapActivityCanvas? MapActivityCanvas { get; private set; }

    /// <summary>The player cannot reach the close button, so the panel's clips end in a closing step.</summary>
    public bool ClosesItself => MapActivityCanvas is { BansClicks: true };

    /// <summary>The tiers credited at this opening that have yet to be animated.</summary>
    protected List<ActivityItemGearData> gearTargetList { get; } = [];

    protected ActivityItemData? ItemData { get; private set; }

    public static void SaveActivities() => AppFacade.Data.CurrentActivityData.SaveActivityData();

    /// <summary>Points the level data at the newest level, and goes there.</summary>
    public static void StartNextLevel()
    {
        var levels = AppFacade.Data.LevelData;
        if (levels.HasPassAllLevel())
            MapNavigation.Choose(AppFacade.Data.WordData.wordLib.GetWorldCount() - 1, subWorld: 4, level: 17);
        else
            MapNavigation.Choose(levels.UnlockedWorld, levels.UnlockedSubWorld, levels.UnlockedLevel);

        MapNavigation.LoadPlayScene();
    }

    public void SetMapActivityCanvas(MapActivityCanvas canvas) => MapActivityCanvas = canvas;

    public void RewardGifts()
    {
        foreach (var (reward, amount) in gearTargetList.SelectMany(GiftItem.RewardsOf))
            CUtils.ActivitysRewardGifts(reward, amount);
    }

    public void ResetIphonexView() =>
        IphonexReViewTransforms.ForEach(each => each.LocalPosition += new Vector2(0, IphoneAddYNum));

    public void CloseButton() => MapActivityCanvas?.ClosePanel();

    public void CloseThisPanel()
    {
        Sound.instance.Play(Sound.Others.PanelClose);
        FadeAway(0);
    }

    public void ClickDes() { }

    protected ActivityItemNativeData ProgressOf(ActivityItemGearData tier) =>
        ItemData?.GetActivitysProgress().GearDictionary.GetValueOrDefault(tier.gearType) ?? new();

    /// <summary>Closes the panel once only: a second request would take the next queued panel with it.</summary>
    protected void FadeAway(float delay, Action? then = null)
    {
        if (_isClosing)
            return;

        _isClosing = _frame.IsLocked = true;
        After(delay, _frame.Exit);
        Owner.FadeTo(0, FadeSeconds).Delay(delay).OnComplete(() =>
        {
            CloseButton();
            then?.Invoke();
        });
    }

    protected SceneObject Frame(params SceneObject[] content)
    {
        var look = ActivityLook.Of(kind);
        return Frame(look.TitleTerm, look.Tone, [new CountdownLabel(kind).Named("ActivityTimeText"), .. content]);
    }

    /// <summary>For a panel that is not a timed activity's.</summary>
    protected SceneObject Frame(string titleTerm, Tone tone, SceneObject[] content)
    {
        var close = Ui.CloseButton();
        close.Clicked += CloseThisPanel;
        _frame = Popup(Title(titleTerm), close, content).WithRibbon(tone);
        return Owner.With(cgroup).With(new Image { Color = Palette.Midnight.WithAlpha(0.5f) }).Holding(_frame);
    }

    protected override void OnStart()
    {
        EventDispatcher.TriggerEvent(GlobalEvents.ActivityPanelShowRubyState, false);
        Owner.FadeTo(1, FadeSeconds);
        ItemData = CUtils.GetNecessaryData(kind);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.TriggerEvent(GlobalEvents.ActivityPanelShowRubyState, true);
        EventDispatcher.TriggerEvent(GlobalEvents.RedDot, true);
    }
}
