/*
 * Slides the settings drawer in and out from the left and leads back to an earlier scene. Requests
 * to show or hide go through ShowOrHide, which announces the outcome, stops the running slide and
 * calls Open or Shut; both move the drawer with Slide, while Dim keeps the mask in step.
 * OnSceneWasLoaded fits the bottom button to the scene, and BottomButtonClick acts on it. Compose
 * must have run first, since nearly everything here touches the objects it creates.
 */
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Support.Canvases;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Elements;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Settings;

/// <summary>The drawer of the word game's own scenes. Its bottom button leads one scene back.</summary>
public sealed partial class SettingPanel : BasePanel
{
    private const float SlideSeconds = 0.5f;

    private Tween? _moveTweener;
    /// <summary>
    /// Turns true as soon as opening begins, but false only when a closing slide has arrived. A
    /// request to show during that slide therefore shuts again.
    /// </summary>
    private bool _isShowing;
    private bool _isAnimPlaying;

    /// <summary>
    /// Lines up the left edges, with positions measured from the centre. A 720 wide drawer in a
    /// 1080 wide owner rests at -180 and hides one drawer width further left, at -900.
    /// </summary>
    private float ShownX => (_content.Width - Owner.Width) / 2;

    private float HiddenX => ShownX - _content.Width;

    public bool IsShowing() => _isShowing;

    public bool IsAnimPlaying() => _isAnimPlaying;

    /// <summary>Asked to show while it is showing, it hides.</summary>
    public void ShowOrHide(bool showOrHide, bool immediate)
    {
        // Carries what will happen, not what was asked: a request to show an open panel sends
        // false.
        EventDispatcher.TriggerEvent(GlobalEvents.OnSettingSlideShow, showOrHide && !_isShowing);
        _moveTweener?.Kill();
        if (showOrHide && !_isShowing)
            Open(immediate);
        else
            Shut(immediate);
    }

    public void CloseSetting() => ShowOrHide(false, false);

    public void RestoreButtonClick() => CloseSetting();

    /// <summary>
    /// Only tells the listeners; the drawer itself does not move.
    /// </summary>
    public void SettingClose() => EventDispatcher.TriggerEvent(GlobalEvents.OnSettingSlideShow, false);

    public void OnClickShop() => SettingClose();

    public void OnClickEmail()
    {
        EmailSender.Send("", "", WordGameSettings.SupportAddress);
        SettingClose();
    }

    public void EmailGiftClick() => AppFacade.Instance.GetEmailGatherManager()?.ShowPanel();

    // Entries that this game's panel does not have.
    public void OnClickFaceBook() { }

    public void OnClickRate() { }

    public void PrivacyPolicyClick() { }

    public void ClickSelectHowToPlay() { }

    public void SetVersion() { }

    public void CheckButtonsStats() { }

    public void ClickCommondButton() { }

    public void BottomButtonClick()
    {
        if (!_bottomButton.Owner.IsActive)
            return;

        StaticUI.Instance.ShowSetting(false, immediate: true);
        var scene = World.Scenes.ActiveName;
        // Both must hold: one of the two scenes and the daily game mode. The flag is set before
        // the scene load is requested.
        if (scene is SceneNames.Play or SceneNames.Daily && AppFacade.Data.LevelData.gameMode == LevelData.GameMode.Daily)
            AppFacade.Data.ProcessData.IntoMapShowDailyPanel = true;

        // Scenes without a predecessor load nothing, yet the event below is still triggered.
        if (SceneBefore(scene) is { } before)
            AppFacade.Instance.GetSceneLoadManager()?.LoadSceneAsync(before);

        EventDispatcher.TriggerEvent(GlobalEvents.SettingPanelBottomButtonClick);
    }

    public void OnSceneWasLoaded(string scene)
    {
        _bottomButton.Owner.IsActive = scene != SceneNames.Login;
        _bottomButton.Icon?.Sprite = IconArt(scene == SceneNames.Map ? "home" : Locale.IsRTL ? "arrow" : "back");
        _bottomButton.Caption.SetTerm(scene == SceneNames.Map ? "FlowHome" : "FlowToMap");
    }

    /// <summary>
    /// Without a console manager the pattern fails, so the entry is hidden just as in a release.
    /// </summary>
    public void CheckOpenConsole() => _console.IsActive = ConsoleManager._instacne is { AppIsRelease: false };

    public void InitView(Vector2? screen = null)
    {
        if (!CUtils.IsIphoneX(screen))
            return;

        NotchAdapter.Raise(130, _tittle);
        NotchAdapter.Raise(-30, _buttonTeam);
        NotchAdapter.Raise(-60, _bottomButton.Owner);
        NotchAdapter.Raise(40, _buttonList);
    }

    protected override void OnStart()
    {
        World.Scenes.Loaded += OnSceneWasLoaded;
        // Placed here rather than in Compose because HiddenX depends on the owner's width.
        _content.LocalPosition = _content.LocalPosition with { X = HiddenX };
        InitView();
        CheckOpenConsole();
    }

    protected override void OnDestroy() => World.Scenes.Loaded -= OnSceneWasLoaded;

    private static string? SceneBefore(string scene) => scene switch
    {
        SceneNames.Map => SceneNames.Login,
        SceneNames.Play or SceneNames.Daily or SceneNames.ButterflyMap => SceneNames.Map,
        _ => null,
    };

    private void Open(bool immediate)
    {
        // Asked again at each opening, so the entry follows the manager's current answer; no
        // manager hides it.
        _emailGift.IsActive = AppFacade.Instance.GetEmailGatherManager()?.IsEnable() ?? false;
        Slide(ShownX, immediate);
        (_isShowing, _canvasGroup.Alpha, _canvasGroup.BlocksPointer) = (true, 1, true);
        Sound.instance.Play(Sound.Others.PanelShow);
    }

    private void Shut(bool immediate)
    {
        // The panel turns invisible only on arrival, so the slide can be seen, while the pointer
        // is let through at once.
        Slide(HiddenX, immediate, () => (_isShowing, _canvasGroup.Alpha) = (false, 0));
        _canvasGroup.BlocksPointer = false;
        Sound.instance.Play(Sound.Others.PanelClose);
    }

    private void Slide(float x, bool immediate, Action? arrived = null)
    {
        _isAnimPlaying = true;
        _moveTweener = _content.MoveLocalXTo(x, SlideSeconds).OnUpdate(Dim).OnComplete(() =>
        {
            _isAnimPlaying = false;
            arrived?.Invoke();
        });
        // An immediate move completes the same tween, so the end steps are shared with the
        // animated one.
        if (immediate)
            _moveTweener.Complete();
    }

    /// <summary>
    /// Halfway, at -540 between -900 and -180, the alpha is 0.6 * 360 / 720 = 0.3.
    /// </summary>
    private void Dim() => _overMask.Alpha = Dimness * (_content.LocalPosition.X - HiddenX) / _content.Width;
}
