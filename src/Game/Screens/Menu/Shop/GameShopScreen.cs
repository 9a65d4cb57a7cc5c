/*
 * Puts a ShopMainMenu into a popup over a level. OnEnter takes control from the line drawer, folds
 * the list and enables it; Leave undoes this, closes the popup and then runs the callback given to
 * Init. The close button, the cancel button and a purchase made during game play end in Leave.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The shop over a level. The wheel is deaf while it is open.</summary>
public sealed class GameShopScreen() : PopupScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "GameShopScreen";

    private readonly Button _backButton = CloseButton();
    private readonly ShopMainMenu _mainShop = new();
    private Action? _callBackClose;

    protected override float ExitDelay => 0.25f;

    public override void Initialization()
    {
        OnClick(_backButton, Leave);
        _mainShop.Initialization(isMainMenuShop: false);
    }

    public void Init(Action? callBackClose) => _callBackClose = callBackClose;

    public override Task OnEnter()
    {
        LineDrawer.instance?.canControl = false;
        _mainShop.ResetScroll();
        _mainShop.ActiveMoreOptionState();
        // The list ignores clicks and shop updates while disabled, so it is switched on just for
        // the time the popup is open.
        _mainShop.Enabled = true;
        return base.OnEnter();
    }

    public override void OnCancelButtonClick() => Leave().Forget();

    public void OnClickMoreButton() => PlayClick();

    public void OnItemPurchased(string itemId, string itemName)
    {
        if (CServiceLocator.Require<IGameManager>().GameState == EGameState.GamePlay)
            Leave().Forget();
    }

    protected override SceneObject Compose() =>
        Popup(Title("ShopHeading"), _backButton, _mainShop.Sized(920, 1270)).Widened(1000);

    private async Task Leave()
    {
        LineDrawer.instance?.canControl = true;
        _mainShop.Enabled = false;
        await CloseAsync();
        // The callback is swapped for null before it runs, so a second Leave, say from cancel
        // during closing, does not run it twice.
        Interlocked.Exchange(ref _callBackClose, null)?.Invoke();
    }
}
