/*
 * Tells a player without hearts how long the next one takes, and offers a refill, free lives or
 * the way out. Initialization wires the buttons and subscribes SetHeartTime to the timer event,
 * whose minutes and seconds refresh both labels. The button handlers close the popup first and
 * then choose what follows, by whether a level is running and, for the refill, by the coin
 * balance.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

/// <summary>Shown when no heart is left, under one key on the menu and another in a level.</summary>
public sealed partial class OutOfLivesScreen(string key) : PopupScreen(key)
{
    public const string MainMenuScreenName = "OutOfLivesMainMenuScreen";
    public const string GamePlayScreenName = "OutOfLivesGamePlayScreen";

    private const int RefillPrice = 100;

    private Button _backButton = null!;
    private Button _refillButton = null!;
    private Button _freeLivesButton = null!;
    private Label _heartTimer = null!;
    private Label _countHeart = null!;
    private IPlayerProfile _playerProfile = null!;
    private IEventManager _eventManager = null!;

    private static bool IsInLevel => CServiceLocator.Require<IGameManager>().GameState == EGameState.GamePlay;

    public static void OpenThisScreen() => UIManagement.ShowAsync(GamePlayScreenName).Forget();

    public override void Initialization()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _eventManager = CServiceLocator.Require<IEventManager>();
        OnClick(_backButton, OnCloseScreen);
        OnClick(_refillButton, OnRefillLives);
        OnClick(_freeLivesButton, FreeLivesButton);
        _eventManager.BroadcastEvent(ETypeEvent.StartTimerInGame);
        _eventManager.ListenToEvent<int, int>(ETypeEvent.UpdateHeartTimer, SetHeartTime);
        SetHeartTime(0, 0);
    }

    public override Task OnEnter()
    {
        _eventManager.BroadcastEvent(ETypeEvent.StartTimerInGame);
        WriteHeartCount();
        return base.OnEnter();
    }

    public void SetHeartTime(int minutes, int seconds)
    {
        // The subscription outlives a close, so ticks that reach a disabled popup stop here.
        // OnEnter writes the heart count itself, as it may have changed meanwhile.
        if (!Enabled)
            return;

        // 3 minutes and 7 seconds read 03  :  07.
        _heartTimer.Text = FormattableString.Invariant($"{minutes:00}  :  {seconds:00}");
        WriteHeartCount();
    }

    public void CloseScreen() => _eventManager.BroadcastEvent(ETypeEvent.StopTimerInGame);

    /// <summary>Does nothing: a new language applies from the next start.</summary>
    public void OnLanguageChange() { }

    // Western digits in every language, as the timer beside it.
    private void WriteHeartCount() => _countHeart.Text = FormattableString.Invariant($"{_playerProfile.HeartCount}");

    private void OnCloseScreen()
    {
        // In a level, leaving this popup also quits the level, by an input sent 0.3 later; on the
        // menu nothing more follows.
        Close();
        if (IsInLevel)
            LevelInputs.SendLater(EInputEvent.QuitGamePlayClick, 0.3);
    }

    private void FreeLivesButton()
    {
        Close();
        CServiceLocator.Require<IMainMenuScroll>().MoveToContent(MenuPage.Lives);
    }

    // The profile has no way to add a heart, so the price is asked for but never taken.
    private async Task OnRefillLives()
    {
        // In a level, 100 coins lead to the start popup and 99 to the coin shop, which gets
        // OpenThisScreen as its way back. On the menu, 99 coins scroll to the shop page and 100
        // only close the popup.
        Close();
        var canPay = _playerProfile.CoinCount >= RefillPrice;
        if (IsInLevel && canPay)
            await UIManagement.ShowAsync(PlayScreen.ScreenName);
        else if (IsInLevel)
            await UIManagement.ShowAsync<GameShopScreen>(GameShopScreen.SCREEN_NAME, fill: shop => shop.Init(OpenThisScreen));
        else if (!canPay)
            CServiceLocator.Require<IMainMenuScroll>().MoveToContent(MenuPage.Shop);
    }
}
