using Qorvel.WordGame.Support.Notices;
using Toast = Qorvel.WordGame.Support.Notices.Toast;

namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>A column of tabs at the map's edge, each of which pulls a panel in.</summary>
public sealed partial class MapSidebar : Component
{
    private const int NoTab = -1;

    private SceneObject? _currentPanel;
    private Routine? _showOrCloseBanner;
    private int _lastCaseIndex = NoTab;
    private bool _isInClosing;
    private bool _isInShowing = true;
    private bool _redDotOpen;
    private float _timecd;

    public bool ServerTimeReach { get; private set; }

    /// <summary>Hints to log in, which are hidden at the start and again by a login.</summary>
    public List<SceneObject> FacebookNotLoginTips { get; } = [];

    public static void ReportNoConnection() =>
        Toast.instance?.ShowMessage("No network connection detected,\n try again later.", 3, ToastPositionEnum.middle, 38);

    public void ServerTimeReachable(bool reach) => ServerTimeReach = reach;

    /// <summary>The dot follows within a second.</summary>
    public void SetInboxTips(int num) => _redDotOpen = num > 0;

    /// <returns>The gifts in a JSON list; the sidebar does not keep them.</returns>
    public IReadOnlyList<Gift> SetGiftData(string result) => LenientJson.ReadOrNew<List<Gift>>(result) ?? [];

    public void ClickButton(int i)
    {
        if (i is >= 3 and <= 5 && !ServerTimeReach)
        {
            ReportNoConnection();
            return;
        }

        Sound.instance.Play(Sound.Others.MainButton);
        if (i == _lastCaseIndex)
            HidePanel();
        else if (!_isInClosing)
            ShowPanel(i);
    }

    public void ShowPanel(int i)
    {
        if (_clickLayer.IsActive)
            return;

        EventDispatcher.TriggerEvent(GlobalEvents.SliderEventState, i is 7 or 8 ? 1 : 0, true);
        _blockObj.IsActive = true;
        _showOrCloseBanner?.Stop();
        _showOrCloseBanner = After(0.008f, () => EventDispatcher.TriggerEvent(GlobalEvents.HideBanner));
        Flip(i);
        if (_lastCaseIndex == NoTab)
        {
            _animator.Play(ShowClip);
            _isInShowing = true;
            After(0.5f, () => _isInShowing = false);
        }

        Flip(_lastCaseIndex);
        _currentPanel?.Destroy();
        var panel = _slideCase.AddChild(PanelOf(i).Stretched());
        panel.SetNecessaryElement(this);

        (_currentPanel, _lastCaseIndex, StaticUI.Instance.isMapSidebarShowing) = (panel, i, true);
        EventDispatcher.TriggerEvent(GlobalEvents.MapAlphaChange, 0f);
        Sound.instance.Play(Sound.Others.PanelShow);
    }

    public void HidePanel()
    {
        if (_lastCaseIndex == NoTab)
            return;

        EventDispatcher.TriggerEvent(GlobalEvents.ShowBanner);
        After(1.5f, ShowNextQueued);
        After(0.3f, () => EventDispatcher.TriggerEvent(GlobalEvents.SliderEventState, 0, false));
        _blockObj.IsActive = false;
        _animator.Play(HideClip);
        _isInClosing = true;
        Flip(_lastCaseIndex);
        EventDispatcher.TriggerEvent(GlobalEvents.RubyBalanceSet, true, true);

        var leaving = _currentPanel;
        (_currentPanel, _lastCaseIndex) = (null, NoTab);
        After(_animator.LengthOf(HideClip) - 0.1f, () =>
        {
            _isInClosing = false;
            leaving?.Destroy();
            EventDispatcher.TriggerEvent(GlobalEvents.MapAlphaChange, 1f);
            StaticUI.Instance.isMapSidebarShowing = false;
        });
        Sound.instance.Play(Sound.Others.PanelClose);
    }

    /// <summary>Does nothing: the sidebar keeps no daily sign-in state.</summary>
    public void HandleDailySign() { }

    /// <summary>Does nothing: no tab shows the daily sign-in state.</summary>
    public void OnDailySignStateChanged() { }

    /// <summary>Does nothing: there is no source of gifts to ask.</summary>
    public void GetGiftDate() { }

    /// <summary>Does nothing: no tab shows the player's social profile.</summary>
    public void FaceBookLoginedAndInfoLoadedSuccessful() { }

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.FaceBookLoginedSuccessful, HideLoginTips);
        this.Subscribe(GlobalEvents.FaceBookNeedRefreshGift, GetGiftDate);
        this.Subscribe(GlobalEvents.DailySignStateChanged, OnDailySignStateChanged);
        this.Subscribe(GlobalEvents.FaceBookLoginedAndInfoLoadedSuccessful, FaceBookLoginedAndInfoLoadedSuccessful);

        // The picture keeps its portrait shape in any window, so the tablet layer serves only a squarer viewport.
        if (CUtils.IsIpad())
            _clickLayer = _clickLayerIpad;

        HideLoginTips();
    }

    protected override void OnUpdate()
    {
        if (World.Input.BackPressed && !_isInShowing && DialogController.instance?.IsDialogShowing() != true)
            HidePanel();

        if ((_timecd += World.Clock.Delta) >= 1)
            (_inboxObject.IsActive, _timecd) = (_redDotOpen, 0);
    }

    protected override void OnDestroy() => World.Scenes.Find<StaticUI>()?.isMapSidebarShowing = false;

    private void HideLoginTips() => FacebookNotLoginTips.ForEach(tip => tip.IsActive = false);

    private void Flip(int tab) => SlideCaseButtonList.ElementAtOrDefault(tab)?.ChangeButtonStatus();
}
