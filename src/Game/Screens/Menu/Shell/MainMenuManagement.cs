/*
 * Runs the menu's shell and serves other screens through IMainMenuManagement, under which it
 * registers on waking. Initialization starts the pager, adds the bars and hangs the notices on the
 * screens' canvas. Input locks are left to a counter, while the back button has a separate flag;
 * both must be clear before the back key opens the quit prompt. Notices come from a small pool,
 * and a refresh of the progress hides them.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The permanent menu: five pages between a header and a footer. It also shows the notices of the whole game.</summary>
public sealed partial class MainMenuManagement : FUIElement, IMainMenuManagement
{
    private const float NoticeSpacing = 70;
    private const float UpperNoticeHeight = 550;

    private IGameManager _gameManager = null!;
    private InputLockCounter _inputLock = null!;
    private bool _isBackButtonLocked;
    /// <summary>
    /// The next notice to use, and also its row; it runs on across both places.
    /// </summary>
    private int _positionIndex;

    public float BaseAspect => 0.5629406f;

    public override void Initialization()
    {
        _gameManager = CServiceLocator.Require<IGameManager>();
        // The counter works on the canvas component of the parent, so this object must have been
        // put under it beforehand.
        _inputLock = new InputLockCounter(Owner.Parent!.Get<MainCanvasManagement>()!);
        _mainMenuContent.Initialization();
        Owner.Holding(Header(), Footer());

        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnRefreshProgress, HideNotices);
        // The notices hang on the screens' canvas instead of on the menu, so that they can be
        // brought in front of open screens.
        UIManagement.ScreenCanvasRect.Holding(_popupPool.Select(notice => notice.Owner));
    }

    public override void OnCancelButtonClick()
    {
        if (_gameManager.GameState == EGameState.Home && !_isBackButtonLocked && _inputLock.Count == 0)
            UIManagement.ShowAsync(QuitMainMenuScreen.NAME_SCREEN).Forget();
    }

    public void PopUpNotification(string message, MessagePopUpPlace place)
    {
        // Each notice keeps its own row, so messages in quick succession do not cover each other:
        // 0, 70 and 140 in the middle, or 550, 620 and 690 higher up.
        var notice = _popupPool[_positionIndex];
        notice.Owner.BringToFront();
        notice.At(0, (place == MessagePopUpPlace.Mid ? 0 : UpperNoticeHeight) + NoticeSpacing * _positionIndex).Show(message);
        _positionIndex = (_positionIndex + 1) % _popupPool.Length;
    }

    public void SetLockInput() => _inputLock.Lock();

    public void SetUnlockInput() => _inputLock.Unlock();

    public void ResetInputLock() => _inputLock.Reset();

    public void SetBackButtonLock(bool isLocked) => _isBackButtonLocked = isLocked;

    public void ShowNoServerPopup() => PopUpNotification(MenuTexts.NoServer, MessagePopUpPlace.Mid);

    public void ShowNoInternetPopup() => PopUpNotification(MenuTexts.NoInternet, MessagePopUpPlace.Mid);

    public void ShowTryAgianPopup() => PopUpNotification(MenuTexts.TryAgain, MessagePopUpPlace.Mid);

    public void AdjustAspect(SceneObject target)
    {
        const float aspect = (float)Viewport.Width / Viewport.Height;
        // A smaller ratio makes the fitter's object taller for the same width. With an aspect of
        // 0.5, a ratio of 1 becomes 0.5 / 0.5629 - 0.015, about 0.873. The result is written back
        // over its own input, so a second call on the same object would narrow it again. An object
        // without a fitter is left alone.
        if (aspect < BaseAspect && target.Get<AspectFitter>() is { } fitter)
            fitter.Ratio = aspect * fitter.Ratio / BaseAspect - 0.015f;
    }

    protected override void OnWake() => CServiceLocator.Register<IMainMenuManagement>(this);

    private void HideNotices()
    {
        foreach (var notice in _popupPool)
            notice.Hide();
    }
}
