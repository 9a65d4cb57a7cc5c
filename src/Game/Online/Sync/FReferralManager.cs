/*
 * Asks the server for a referral reward when the main menu shows up or its play button updates,
 * and pays what comes back through a dialog. GetReferralReward starts the request, OnSuccess
 * passes a reward to HandOver, and OnFialed drops a code that the server does not know and has
 * another fetched later. The constructor only registers the object; Initialization must run before
 * anything else is called, as it fills the services.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

/// <summary>Collects the coins that invited friends have earned the player. The server delivers each reward only once.</summary>
public sealed class FReferralManager : IReferralManager
{
    private const double CodeRetrySeconds = 6;

    private IOnlineService _onlineService = null!;
    private IPlayerProfile _playerProfile = null!;
    private IEventManager _eventManager = null!;
    private IUIManagement _uiManagement = null!;
    private ILocalizeDetect _localizeDetect = null!;
    private ITaskManager _taskManager = null!;
    /// <summary>
    /// Keeps a second request from starting while one is open; both callbacks clear it.
    /// </summary>
    private bool _isWaitingToGetReward;
    private bool _isWinGameplay;

    public FReferralManager() => CServiceLocator.Register<IReferralManager>(this);

    public void Initialization(IPlayerProfile playerProfile, IOnlineService onlineService, IEventManager eventManager)
    {
        (_playerProfile, _onlineService, _eventManager) = (playerProfile, onlineService, eventManager);
        // These three come from the locator, so they must be registered before this call.
        _uiManagement = CServiceLocator.Require<IUIManagement>();
        _localizeDetect = CServiceLocator.Require<ILocalizeDetect>();
        _taskManager = CServiceLocator.Require<ITaskManager>();
        eventManager.ListenToEvent(ETypeEvent.OnMainMenuShowUp, GetReferralReward);
        eventManager.ListenToEvent<int, uint>(ETypeEvent.OnWinGamePlay, (_, _) => _isWinGameplay = true);
        eventManager.ListenToEvent(ETypeEvent.OnPlayButtonUpdateInMainMenu, GetReferralReward);
    }

    public void GetReferralReward()
    {
        // The first call after a win only uses up the flag. For example, a win followed by the
        // main menu asks nothing, and the next play button update sends the request.
        if (_isWinGameplay)
        {
            _isWinGameplay = false;
        }
        else if (!_isWaitingToGetReward && _playerProfile.ReferralCode.Length > 0)
        {
            // Set before the call, so that a callback that runs at once is not overwritten.
            _isWaitingToGetReward = true;
            _onlineService.CheckReferralReward(OnSuccess, OnFialed);
        }
    }

    /// <summary>
    /// Nobody is told of the outcome; a code that arrives is used at the next menu event.
    /// </summary>
    internal void FetchCodeLater() =>
        _taskManager.StartDelayTask(() => _onlineService.RetriveReferralCode(null, null), CodeRetrySeconds);

    private void OnSuccess(ReferralResult result)
    {
        _isWaitingToGetReward = false;
        if (result.Reward >= 1)
            HandOver(result.Reward).Forget();
    }

    private void OnFialed(int status)
    {
        // Other failures change nothing more, so the next menu event simply asks again.
        _isWaitingToGetReward = false;
        if (status != HttpStatus.NoContent)
            return;

        // The server does not know this code.
        _playerProfile.SetReferralCode("");
        FetchCodeLater();
    }

    /// <summary>Pays however the dialog goes: by a button, by the back key, with the whole stack, or with the game.</summary>
    private async Task HandOver(int reward)
    {
        var isPaid = false;
        // Listens before the dialog is shown, so that quitting while it opens still pays.
        _eventManager.ListenToEvent(ETypeEvent.OnApplicationQuit, Pay);
        try
        {
            var message = string.Join(
                ' ',
                _localizeDetect.GetTermTranslationNoneTopersian("InviteFriendsAwardPart1"),
                _localizeDetect.Number(reward),
                _localizeDetect.GetTermTranslationNoneTopersian("InviteFriendsAwardPart2"));
            await _uiManagement.ShowAsync<DialogScreen>(DialogScreen.ScreenName, fill: dialog => dialog.Init(
                _localizeDetect.GetTermTranslation("InvitationAward"),
                message,
                _localizeDetect.GetTermTranslation("GetAward"),
                Pay,
                Pay));
            // The second condition ends the wait when the dialog leaves the stack without a
            // button.
            await Wait.Until(() => isPaid || !_uiManagement.IsScreenInList(DialogScreen.ScreenName));
        }
        finally
        {
            // Matches the listener added above, because both delegates share this call's captured
            // state. The Pay below also covers a dialog that failed to show.
            _eventManager.RemoveEventListener(ETypeEvent.OnApplicationQuit, Pay);
            Pay();
        }

        void Pay()
        {
            if (isPaid)
                return;

            // Set before the broadcasts, so that a listener that leads back here cannot pay twice.
            isPaid = true;
            // OnSuccess lets only rewards of 1 or more through, so the cast keeps the value.
            _playerProfile.AddCoin((uint)reward);
            _playerProfile.SaveGameData();
            _eventManager.BroadcastEvent(ETypeEvent.OnCurrencyChange, "Coin", reward, "Reward", "Referral");
            _eventManager.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
        }
    }
}
