/*
 * Carries out what a tutorial shows: messages, arrows, the veil, cell masks and input locks.
 * Initialization has to run first, since it fetches the services and places the message panel.
 * Messages go through ShowMessage and arrows through Point, so there is one panel and one veil,
 * and a new message replaces the last. The veil normally lies under the lifted things, and
 * PlaceVeil moves it over the dialogs for a boost message.
 */
using Qorvel.Framework.Pooling;
using Qorvel.Quenlo.UI.MainMenu;
using Qorvel.Screens.Menu;

namespace Qorvel.Tutorial;

/// <inheritdoc cref="ITutorialUI"/>
public sealed partial class TutorialUI : FUIElement, ITutorialUI
{
    private const string CELL_MASK_NAME = "CellMask";
    private const string InviteScreenName = "EnterCodeInviteScreen";

    /// <summary>
    /// The masks put up since the last DisableAllMask.
    /// </summary>
    private readonly List<CellMask> _maskList = [];
    private IGameManager _gameManager = null!;
    private IGameHUD _gameHUD = null!;
    private IMainMenuManagement _mainMenuUI = null!;

    public override void Initialization()
    {
        _gameManager = CServiceLocator.Require<IGameManager>();
        _gameHUD = CServiceLocator.Require<IGameHUD>();
        _mainMenuUI = CServiceLocator.Require<IMainMenuManagement>();
        UIManagement.ScreenCanvasRect.Holding(_tutorialMessage);
        _tutorialMessage.Initialization();
    }

    public void ShowItemPopup(string? text, int location, Action? onDone)
    {
        if (string.IsNullOrEmpty(text))
            return;

        _blackPanel.IsShown = true;
        // A location outside the list, such as 3, gives null; the veil is then shown without a
        // message.
        if (MessagePlaces.ElementAtOrDefault(location) is { } place)
            ShowMessage(text, Owner.LocalToWorld(place), onDone);
    }

    public void ShowChestPopup(uint chestType, string text, Action? onStageDone) => ShowMessage(text, new(0, -1), onStageDone);

    public void ShowDailyPopup(string text, Action onStageDone) => ShowMessage(text, Vector2.Zero, onStageDone);

    public void ShowBoostInPlayScreen(string text, Action? onDone)
    {
        _blackPanel.IsShown = true;
        ChangeBlackPanelSordingOrder();
        // The call above put the veil on top, and the appended toggle brings it back once the
        // message is confirmed. Without onDone there is no button, so the veil stays on top until
        // something else moves it.
        ShowMessage(text, Owner.LocalToWorld(DownSide), onDone is null ? null : onDone + ChangeBlackPanelSordingOrder);
        _tutorialMessage.Owner.BringToFront();
    }

    /// <summary>
    /// Leaves the veil and the vertical arrow as they are; DisableAllAssets hides those too.
    /// </summary>
    public void HidePopUp() => _tutorialMessage.Owner.IsActive = _horizontalArrow.IsActive = false;

    public void DisableAllAssets()
    {
        HidePopUp();
        _blackPanel.IsShown = _verticalArrow.IsActive = false;
    }

    /// <summary>Moves the veil from under the bold things to over the word game's dialogs, or back.</summary>
    public void ChangeBlackPanelSordingOrder() => PlaceVeil(isOnTop: _blackPanelOrder.Layer == ForegroundLayer);

    public void SetInputLockState(bool isLocked)
    {
        // The state is read at each call, so a lock and its release have to fall in the same
        // state. A lock taken in Home and released in GamePlay would reach two different objects.
        Action change = _gameManager.GameState switch
        {
            EGameState.GamePlay => isLocked ? _gameHUD.SetLockInput : _gameHUD.SetUnlockInput,
            EGameState.Home => isLocked ? _mainMenuUI.SetLockInput : _mainMenuUI.SetUnlockInput,
            _ => () => Log.Warning("whaaat !! wrong input state"),
        };
        change();
    }

    public void LockBackButton() => SetBackButtonLock(true);

    public void UnLockBackButton() => SetBackButtonLock(false);

    /// <summary>
    /// The position is read once, so the message has to be in place before this call.
    /// </summary>
    public void MarkPopup() => Point(_horizontalArrow, _tutorialMessage.ButtonArrowPosition, angle: 0);

    public void MarkGoalPanel() => Point(_verticalArrow, _gameHUD.GoalPanelArrowPoint, angle: 180);

    public void MarkPowerUp(EPowerUpType powerUp) => Point(_verticalArrow, _gameHUD.GetPowerUpArrowPosition(powerUp), angle: 0);

    public void PutCellMask(Quenlo.Cell cell, bool isPutMask)
    {
        // An empty pool gives null, and a new mask is made instead.
        var mask = CServiceLocator.Require<IObjectsPool>().GetObject<CellMask>(CELL_MASK_NAME) ?? new CellMask();
        mask.Owner.SetParent(Owner);
        (mask.Owner.IsActive, mask.Owner.Position, mask.MaskEnable) = (true, cell.Position, isPutMask);
        mask.SetData(cell, OnCellMaskClick);
        _maskList.Add(mask);
    }

    public static void OnCellMaskClick(Quenlo.Cell cell) => cell.OnInteract();

    public void DisableAllMask()
    {
        // The veil is hidden here as well, so this does more than clear the masks.
        _blackPanel.IsShown = false;
        _maskList.ForEach(mask => mask.Hidden());
        _maskList.Clear();
    }

    public async Task ShowEnterCodeInviteScreen(Action callOnClose)
    {
        // Two paths can report the end, the screen's own button and the wait below. Finish swaps
        // the callback for null in one step, so whichever comes second finds nothing to run.
        var pending = callOnClose;
        // If another kind of screen or none comes back, the callback still runs, once the name is
        // no longer in the list.
        if (await UIManagement.ShowAsync(InviteScreenName) is EnterCodeInviteScreen screen)
            screen.init(Finish);

        // The screen itself reports only the way out by its go-to-game button.
        await Wait.Until(() => !UIManagement.IsScreenInList(InviteScreenName));
        Finish();

        void Finish() => Interlocked.Exchange(ref pending, null)?.Invoke();
    }

    protected override void OnWake() => CServiceLocator.Register<ITutorialUI>(this);

    private static void Point(SceneObject arrow, Vector2 tip, float angle) =>
        (arrow.IsActive, arrow.Position, arrow.Angle) = (true, tip, angle);

    /// <summary>
    /// The button depends on onDone alone, because the combined delegate is never null. On
    /// confirmation onDone runs first, and the veil, message and arrows are hidden after it.
    /// </summary>
    private void ShowMessage(string text, Vector2 place, Action? onDone) =>
        _tutorialMessage.SetContent(text, place.X, place.Y, haveButton: onDone is not null, onDone + DisableAllAssets);

    /// <summary>
    /// Set on both the HUD and the menu, so unlike the input lock it does not depend on the game
    /// state.
    /// </summary>
    private void SetBackButtonLock(bool isLocked)
    {
        _gameHUD.SetLockBackButtonState(isLocked);
        _mainMenuUI.SetBackButtonLock(isLocked);
    }

    private void PlaceVeil(bool isOnTop) =>
        (_blackPanelOrder.Layer, _blackPanelOrder.Order) = isOnTop ? (Dialog.SortingLayer, 100) : (ForegroundLayer, -1);
}
