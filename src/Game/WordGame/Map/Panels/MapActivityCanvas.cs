using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>Shows the activities' panels over the map, one at a time.</summary>
public sealed class MapActivityCanvas : Component
{
    private readonly Queue<ActivityEnum> _queue = [];
    private readonly CanvasGroup _input = new();

    public Dictionary<ActivityEnum, Func<ActivityPanel>> Templates { get; } = new()
    {
        [ActivityEnum.Combo] = () => new CombPanel(),
        [ActivityEnum.Coin] = () => new CoinsPanel(),
        [ActivityEnum.Level] = () => new LevelPanel(),
        [ActivityEnum.Rank] = () => new RankPanel(),
    };

    public ActivityPanel? currentPanel { get; private set; }
    public bool isShowing => currentPanel is not null;
    public bool MapSceneGuidIsShowing { get; private set; }

    /// <summary>While taps are banned, a panel has to close by itself.</summary>
    public bool BansClicks => !_input.Interactable;

    /// <summary>Whether a guide is on the map or about to come, so that nothing may open unasked.</summary>
    public static bool IsGuideDue(MapActivityCanvas? canvas) =>
        canvas is { MapSceneGuidIsShowing: true } || AppFacade.Data.ProcessData.Show13UserGuid || CUtils.Is13LevelAndShowGUid();

    public void ShowPanel(ActivityEnum kind, bool banClick)
    {
        if (banClick && IsGuideDue(this))
            return;

        Sound.instance.Play(Sound.Others.PanelShow);
        if (isShowing)
        {
            _queue.Enqueue(kind);

            // A panel that the player opened does not close by itself, so it has to keep taking taps.
            _input.Interactable |= !banClick;
            return;
        }

        if (Templates.TryGetValue(kind, out var template))
        {
            currentPanel = Owner.AddChild(template().Stretched());
            currentPanel.SetMapActivityCanvas(this);
        }

        _input.Interactable = !banClick;
    }

    public void ShowPanel()
    {
        if (!isShowing && _queue.TryDequeue(out var next))
            ShowPanel(next, banClick: false);
    }

    public void ClosePanel()
    {
        if (currentPanel is not null)
        {
            currentPanel.Owner.Destroy();
            currentPanel = null;
            CUtils.ShowBanner();
        }

        ShowPanel();
        CUtils.CloseBanner();
    }

    public void ShowRankPanel() => ShowPanel(ActivityEnum.Rank, banClick: false);

    public void MapSceneGuidShow(bool isShown) => MapSceneGuidIsShowing = isShown;

    public void ShowInternetCelebrityDialog() { }

    protected override SceneObject Compose() => Owner.With(_input);

    protected override void OnStart() => this.Subscribe(GlobalEvents.MapSceneDailyShow, MapSceneGuidShow);
}
