/*
 * Sends a friend's code to the server and turns the answer into a payment or a notice.
 * OnApplyReferralCode checks the text, then the player's sign-in, and shows the wait screen before
 * calling PromotePlayer. One of two callbacks then closes that wait screen: success pays and opens
 * a dialog, while failure picks a message by status. Both success and an already used code mark
 * the profile, which dims the code row in FreeCoinScreen on its next entry.
 */
using System.Net;
using Qorvel.Economy;
using Qorvel.Screens.Menu;

namespace Qorvel.Quenlo.UI.MainMenu;

/// <summary>Takes a friend's referral code to the server, and pays for one that is accepted.</summary>
public sealed partial class EnterCodeInviteScreen() : PopupScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "EnterCodeInviteScreen";
    public const int RewardCoins = 15;

    private const string NAME_WATING_SCREEN = WaitScreen.ScreenName;
    private const int CodeLength = 8;
    private const string ShapedWrongCode = "ﻦﮐ ﺩﺭﺍﻭ ﺖﺳﺭﺩ ﻭﺭ ﺪﮐ";

    private IPlayerProfile _profile = null!;
    private IMainMenuManagement _mainMenu = null!;
    /// <summary>
    /// Stays null unless init is called; the later button runs it, but the close button does not.
    /// </summary>
    private Action? _callCloseScreen;

    protected override float ExitDelay => 0.276f;

    public override void Initialization()
    {
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _mainMenu = CServiceLocator.Require<IMainMenuManagement>();
        _recordButton.Clicked += () => OnApplyReferralCode().Forget();
        OnClick(_closeButton, Close);
        OnClick(_laterButton, OnGotoGame);
        // A progress refresh closes the screen, whatever the player has typed.
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnRefreshProgress, Close);
    }

    /// <param name="callCloseScreen">Run when the player chooses to go on without a code.</param>
    public void init(Action callCloseScreen) => _callCloseScreen = callCloseScreen;

    public void EnterCode() => Owner.IsActive = true;

    /// <summary>
    /// The length must be exactly 8 and the text not all blanks: eight spaces fail, while "abcd
    /// efg" passes, its inner space counted and sent untrimmed.
    /// </summary>
    public bool CheckInputCode() => _inputField.Text.Length == CodeLength && !string.IsNullOrWhiteSpace(_inputField.Text);

    public override Task OnEnter()
    {
        // A successful promotion leaves the button disabled, so each entry has to enable it again.
        _recordButton.Interactable = true;
        return base.OnEnter();
    }

    public override async Task OnExit()
    {
        await base.OnExit();
        // Input is unlocked only after the base exit has completed.
        _mainMenu.SetUnlockInput();
    }

    /// <summary>
    /// Left empty so that the cancel button does nothing here; the player leaves by the close or
    /// later button.
    /// </summary>
    public override void OnCancelButtonClick() { }

    private void OnGotoGame()
    {
        _callCloseScreen?.Invoke();
        // Cleared after its run, so a later opening does not repeat an old callback.
        _callCloseScreen = null;
        Close();
    }

    private async Task OnApplyReferralCode()
    {
        var online = CServiceLocator.Require<IOnlineService>();
        if (!CheckInputCode())
        {
            _mainMenu.PopUpNotification(ShapedWrongCode, MessagePopUpPlace.Mid);
        }
        else if (online.IsPlayerAuthenticted && _profile.HasPlayerId)
        {
            // Disabled before the first await, so a second tap cannot send the code again while
            // the request is pending.
            _recordButton.Interactable = false;
            await UIManagement.ShowAsync(NAME_WATING_SCREEN);
            online.PromotePlayer(_inputField.Text, _ => OnPromoteSuccess().Forget(), status => OnPromoteFailed(status).Forget());
        }
        else
        {
            _mainMenu.ShowNoInternetPopup();
            // Forces a refresh only when no authentication is already under way.
            if (CServiceLocator.Require<IRefreshProgress>() is { IsAuthenticating: false } refresh)
                refresh.ForceRefreshProgress();
        }
    }

    private async Task OnPromoteFailed(int stateCode)
    {
        await UIManagement.CloseAsync(NAME_WATING_SCREEN);
        var status = (HttpStatusCode)stateCode;
        // The failure callback also carries 2xx statuses: 204 means an unknown code and 208 a used
        // one. A status outside the list, such as 500, gives null, so it is logged and shown as
        // "AnonymousError".
        var term = status switch
        {
            HttpStatusCode.NoContent => "ThisCodeDoesNotExist",
            HttpStatusCode.AlreadyReported => "ThisCodeHasAlreadyBeenUsed",
            HttpStatusCode.NotAcceptable => "ThatIsYourCode",
            HttpStatusCode.ServiceUnavailable => "TheInternetHasProblem",
            _ => null,
        };
        if (term is null)
            Log.Error($"Promotion Fialed Error Code : {status}");

        // The server already counts this player's code as used, so the profile is brought into
        // line and the screen closes, with no coins paid.
        if (status == HttpStatusCode.AlreadyReported)
        {
            _profile.SetReferralCodeState(true);
            await CloseAsync();
        }

        _recordButton.Interactable = true;
        _mainMenu.PopUpNotification(Locale.GetTermTranslation(term ?? "AnonymousError"), MessagePopUpPlace.Up);
    }

    private async Task OnPromoteSuccess()
    {
        // The code is spent, so the coins are paid now: no way of leaving the dialog, or the game, can lose them.
        _profile.SetReferralCodeState(true);
        CoinReward.Pay(RewardCoins, "Referral");
        _mainMenu.PopUpNotification(Locale.GetTermTranslation("SuccessRegistered"), MessagePopUpPlace.Up);
        await UIManagement.CloseAsync(NAME_WATING_SCREEN);
        await CloseAsync();
        // The message takes its amount from RewardCoins, but "Get15coins" is a fixed term name
        // that does not follow the constant.
        var message = string.Join(
            ' ',
            Locale.GetTermTranslationNoneTopersian("InviteFriendsAwardPart1"),
            Locale.Number(RewardCoins),
            Locale.GetTermTranslationNoneTopersian("InviteFriendsAwardPart2"));
        await UIManagement.ShowAsync<DialogScreen>(
            DialogScreen.ScreenName,
            closePreviouseScreen: true,
            fill: dialog => dialog.Init(Locale.GetTermTranslation("InvitationAward"), message, Locale.Format("Get15coins")));
        CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.SocialButtons, "acceptInvite");
    }
}
