/*
 * Lets the player pay to continue a lost level or give it up. BeforeEnter refills the popup on
 * each showing from the cause of the loss and the retry count. Paying takes the coins and closes
 * the popup, while too few coins lead to the shop, which gets OpenOutOfMove as its way back.
 * Giving up ends the crown rush and sends the retire input, but during a rush the first tap only
 * shows the warning.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

/// <summary>Offers to go on with a lost level for coins.</summary>
public sealed partial class OutOfMoveScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "OutOfMoveScreen";

    private const string MovesTitle = "! ﻩﺪﺷ ﻡﻮﻤﺗ ﺕﺎﮐﺮﺣ ﺩﺍﺪﻌﺗ";
    private const string BombTitle = "! ﺪﯿﮐﺮﺗ ﺐﻤﺑ ﯼﺪﯿﺒﻤﺟ ﺮﯾﺩ";

    /// <summary>The offer grows with each retry up to this one.</summary>
    private const int LastOffer = 4;

    private IPlayerProfile _playerProfile = null!;
    private ILevelManager _levelManager = null!;
    private IAudioManager _audioManager = null!;
    private ITaskManager _taskManager = null!;
    private bool _isCrownRushedPlayed;

    protected override float ExitDelay => 1;

    private int Price =>
        _levelManager.LoseByEndMoved ? _levelManager.CountCoinForRetry : _levelManager.CountCoinForRetryByMovementBomb;

    public static void OpenOutOfMove() => UIManagement.ShowAsync(ScreenName).Forget();

    public static async Task OpenShopScreen() =>
        await UIManagement.ShowAsync<GameShopScreen>(GameShopScreen.SCREEN_NAME, fill: shop => shop.Init(OpenOutOfMove));

    public override void Initialization()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _levelManager = CServiceLocator.Require<ILevelManager>();
        _audioManager = CServiceLocator.Require<IAudioManager>();
        _taskManager = CServiceLocator.Require<ITaskManager>();
        OnClick(_coinButton, ClickedKeepPlayingButton);
        _endGameButton.Clicked += ClickedEndGameButton;
    }

    public override void BeforeEnter()
    {
        // Clearing the flag with the message makes each showing warn again.
        _isCrownRushedPlayed = _crownRushMessage.IsActive = false;
        var (byMoves, retries) = (_levelManager.LoseByEndMoved, _levelManager.RetryCount);
        _lableTitle.Text = byMoves ? MovesTitle : BombTitle;
        _lableCoin.Text = FormattableString.Invariant($"{Price}");
        // After a loss by moves, retry 2 shows index 1, and retries 4 and 7 both show index 3. A
        // bomb loss shows index 4, the last.
        foreach (var (index, item) in _items.Index())
            item.IsActive = index == (byMoves ? Math.Min(retries, LastOffer) : _items.Length) - 1;
        // Retry 4 still has the usual text; the larger offer starts at retry 5, when the picture
        // no longer changes.
        _largerOffer.IsActive = byMoves && retries > LastOffer;
        _usualOffer.IsActive = !_largerOffer.IsActive;
    }

    public override Task OnEnter()
    {
        _audioManager.StopCurrentLoopSource();
        return base.OnEnter();
    }

    public override void OnCancelButtonClick()
    {
        // A cancel counts as a tap on the end button, crown warning included, unless the frame is
        // locked.
        if (!Frame.IsLocked)
            ClickedEndGameButton();
    }

    private async Task ClickedKeepPlayingButton()
    {
        // Read once, so the balance check and the charge use the same amount.
        var price = Price;
        if (_playerProfile.CoinCount < price)
        {
            await CloseAsync();
            _taskManager.StartDelayTask(() => OpenShopScreen().Forget(), 0.7);
            return;
        }

        // RemoveCoin takes an unsigned amount, and a negative price cast to uint would wrap to a
        // huge one, so it is held at 0.
        _playerProfile.RemoveCoin((uint)Math.Max(price, 0));
        await CloseAsync();
        if (_levelManager.LoseByEndMoved)
            CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.ContinuGamePlay, _levelManager.RetryCount - 1);
        _taskManager.StartDelayTask(() => _audioManager.PlayLoopClip(EClipName.GameMusic1), 1);
    }

    /// <summary>During a crown rush the first tap only warns.</summary>
    private void ClickedEndGameButton()
    {
        PlayClick();
        // A level of 0 or more means a rush is running. The flag set below lets the second tap
        // through.
        var warns = _playerProfile.CrownRushLevel >= 0 && !_isCrownRushedPlayed;
        _isCrownRushedPlayed = true;
        if (warns)
        {
            _crownRushMessage.IsActive = true;
            _animationCrownRush.Play();
            return;
        }

        _playerProfile.EndCrownRush();
        LevelInputs.SendLater(EInputEvent.RetireGamePlayClick, 1.5);
        Close();
    }
}
