/*
 * Runs the catalogue popup: it opens on the short list, and the more button swaps in the full one.
 * Init hands over a callback that runs once the popup has closed, whether by the back button or
 * the back key. Initialization reads the rows that Compose made, so it has to come after it.
 * Pressing an offer only records it and waits for a running progress refresh to end.
 */
using Qorvel.Quenlo;
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

/// <summary>Shows the catalogue within a level, but sells nothing: <see cref="GameShopScreen"/> does.</summary>
public sealed partial class BuyGoldInGameScreen() : PopupScreen(NAMESCREEN)
{
    public const string NAMESCREEN = "BuyGoldInGameScreen";

    private Action? _callBackClose;

    /// <summary>The offer last pressed.</summary>
    public TypeShopConfiguration TypeShop { get; private set; }

    protected override float ExitDelay => 0.276f;

    public override void Initialization()
    {
        OnClick(_backButton, OnCloseScreen);
        OnClick(_moreButton, OnClickMoreButton);
        foreach (var row in _shortRows.Concat(_fullRows))
        {
            row.ShowPlain();
            OnClick(row.BuyButton, () => OnButtonClick(row.ButtonId));
        }
    }

    public void Init(Action? callBackClose) => _callBackClose = callBackClose;

    /// <summary>
    /// The popup is reused, so each entry undoes an earlier press of the more button and resets the
    /// scroll position.
    /// </summary>
    public override void BeforeEnter()
    {
        ShowList(isFull: false);
        _scroll.VerticalPosition = 1;
    }

    public override void OnCancelButtonClick() => OnCloseScreen().Forget();

    /// <summary>Does nothing: a purchase is started from <see cref="GameShopScreen"/>.</summary>
    public void BuyShopItem(int buttonId) { }

    /// <summary>
    /// Thanks the player only while a level is being played; in other game states the purchase
    /// passes without a notice here.
    /// </summary>
    public void OnItemPurchased(string itemId, string itemName)
    {
        if (CServiceLocator.Require<IGameManager>().GameState == EGameState.GamePlay)
            PurchaseNotice.Thank(itemName).Forget();
    }

    private void ShowList(bool isFull)
    {
        foreach (var row in _shortRows)
            row.Owner.IsActive = !isFull;
        foreach (var row in _fullRows)
            row.Owner.IsActive = isFull;
        _moreRow.IsActive = !isFull;
    }

    private async Task OnClickMoreButton()
    {
        ShowList(isFull: true);
        // The first two rows appear at once and the others fade in 0.05 s apart. With ten rows the
        // last fade starts after 7 × 0.05 = 0.35 s.
        foreach (var row in _fullRows.Skip(2))
        {
            row.Owner.Get<ClipPlayer>()!.Play(RowClip);
            await Wait.Seconds(0.05f);
        }
    }

    private async Task OnButtonClick(int buttonId)
    {
        TypeShop = (TypeShopConfiguration)buttonId;
        await UIManagement.ShowAsync(WaitScreen.ScreenName);
        await CServiceLocator.Require<IRefreshProgress>().IsNotRefreshInProgress();
        await UIManagement.CloseAsync(WaitScreen.ScreenName);
    }

    private async Task OnCloseScreen()
    {
        await CloseAsync();
        // The exchange takes the callback out before calling it, so a second close finds null and
        // it runs at most once for each Init.
        Interlocked.Exchange(ref _callBackClose, null)?.Invoke();
    }
}
