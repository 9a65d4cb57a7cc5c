/*
 * Sells one power-up or boost for coins. Init or InitForBoost has to run before the screen is
 * used, because price, purchase and closing all depend on the index and kind they store. A paid
 * power-up is used at once, and a paid boost leads on to the start popup. When coins are short,
 * the gold screen gets OpenThisScreen as its way back, and _buyPackage, set by the package event,
 * tells that method whether to resume the purchase or show the offer again.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

/// <summary>Sells one power-up or one boost, by way of the coin shop when the coins are short.</summary>
public sealed class BuyPowerUpScreen() : WareScreen(NAME_SCREEN)
{
    public const string NAME_SCREEN = "BuyPowerUpScreen";

    private const string SCREEN_BUY_GOLD_INGAME = BuyGoldInGameScreen.NAMESCREEN;
    private const string PLAY_SCREEN = PlayScreen.ScreenName;
    private const string LEAGUE_PLAY_SCREEN = "LeagueScreen";

    private Button _buyButton = null!;
    private Button _closeButton = null!;
    private Label _powerUpPrice = null!;
    private IPlayerProfile _playerProfile = null!;
    private IEventManager _eventManager = null!;
    private bool _isBoost;
    private int _powerUpIndex;

    /// <summary>Whether a package was bought while this screen waited behind the coin shop.</summary>
    private bool _buyPackage;

    /// <summary>
    /// The same index means different wares in the two lists: 1 costs 100 as a power-up and 150 as
    /// a boost.
    /// </summary>
    private uint Price => (_isBoost ? Ware.Boosts : Ware.PowerUps)[_powerUpIndex].Price;

    private bool CanPay => _playerProfile.CoinCount >= Price;

    private EPowerUpType PowerUp => (EPowerUpType)_powerUpIndex;

    public override void Initialization()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _eventManager = CServiceLocator.Require<IEventManager>();
        OnClick(_closeButton, OnCloseScreen);
        OnClick(_buyButton, BuyPowerUpByCoin);
        _eventManager.ListenToEvent(ETypeEvent.BuyPakage, BuyPackage);
    }

    public void Init(int index)
    {
        ShowPowerUp(index);
        Offer(index, isBoost: false);
    }

    public void InitForBoost(int index, Sprite? sprite)
    {
        Show(Ware.Boosts[index], sprite);
        Offer(index, isBoost: true);
    }

    public void BuyPackage() => _buyPackage = true;

    /// <summary>Takes the purchase up again when the coin shop has closed.</summary>
    public void OpenThisScreen()
    {
        if (_buyPackage && _isBoost)
            OpenPlayScreen().Forget();
        else if (_buyPackage && CanPay)
            UsePowerUp();
        else
            UIManagement.ShowAsync(NAME_SCREEN).Forget();
    }

    public async Task OpenPlayScreen()
    {
        // The boost is selected only if the opened popup is a PlayScreen; with any other result
        // nothing is preselected.
        if (await UIManagement.ShowAsync(_playerProfile.IsPastLastLevel ? LEAGUE_PLAY_SCREEN : PLAY_SCREEN) is PlayScreen popup)
            popup.SelectBoost((EBoostType)_powerUpIndex);
    }

    protected override SceneObject Compose() => Presentation(
        _closeButton = CloseButton(),
        Well(IconValue("coin", _powerUpPrice = NumberText(size: 64))).Wide(360),
        _buyButton = TextButton("BuyButton", "PowerUpBuy", size: ButtonSize.Large));

    private void Offer(int index, bool isBoost)
    {
        (_powerUpIndex, _isBoost) = (index, isBoost);
        _powerUpPrice.Text = FormattableString.Invariant($"{Price}");
    }

    private async Task BuyPowerUpByCoin()
    {
        // Forgets a package bought earlier, so only one bought from here on can resume this
        // purchase.
        _buyPackage = false;
        await CloseAsync();
        // Having exactly the price is enough: 100 coins pay for a ware of 100.
        if (!CanPay)
        {
            await OfferCoins();
        }
        else if (_isBoost)
        {
            _eventManager.BroadcastEvent(ETypeEvent.OnGameDataChange);
            // Not awaited, so the coins are taken without waiting for the popup to open.
            OpenPlayScreen().Forget();
            _playerProfile.RemoveCoin(Price);
        }
        else
        {
            _eventManager.BroadcastEvent(ETypeEvent.AddPowerUp, PowerUp);
            UsePowerUp();
        }
    }

    /// <summary>
    /// Both the direct purchase and the return from the gold screen end here, after checking
    /// CanPay, so a power-up is charged in one place.
    /// </summary>
    private void UsePowerUp()
    {
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.PowerUpClick, PowerUp);
        _playerProfile.RemoveCoin(Price);
    }

    private async Task OfferCoins()
    {
        // A boost offered outside a level sends the player to the menu's shop page, which gets no
        // callback, so the purchase is not resumed from there. Otherwise the gold screen opens and
        // can come back.
        if (_isBoost && CServiceLocator.Require<IGameManager>().GameState != EGameState.GamePlay)
            CServiceLocator.Require<IMainMenuScroll>().MoveToContent(MenuPage.Shop);
        else
            await UIManagement.ShowAsync<BuyGoldInGameScreen>(SCREEN_BUY_GOLD_INGAME, fill: gold => gold.Init(OpenThisScreen));
    }

    private async Task OnCloseScreen()
    {
        _buyPackage = false;
        await CloseAsync();
        // A declined boost returns to the start popup after a short pause. A declined power-up
        // only asks for a refresh, and only if its index is below HintKinds and the player owns at
        // least one.
        if (_isBoost)
        {
            await Wait.Seconds(0.1f);
            await UIManagement.ShowAsync(PLAY_SCREEN);
        }
        else if (_powerUpIndex < PlayerProfile.HintKinds && _playerProfile.GetPowerUpCount(PowerUp) > 0)
        {
            _eventManager.BroadcastEvent(ETypeEvent.RefreshPowerUp, PowerUp);
        }
    }
}
