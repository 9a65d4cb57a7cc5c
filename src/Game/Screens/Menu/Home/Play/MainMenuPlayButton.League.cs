/*
 * Takes a player who is past the last normal level into the league, by way of a request to the
 * server. EnterLeague shows the wait screen and sends the request; the matching callback closes
 * that screen and opens the league popup, a dialog with the reason, or the connection screen. The
 * shared request number binds an answer to its wait screen, so an answer that arrives after the
 * screen was closed is dropped.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class MainMenuPlayButton
{
    /// <summary>Only the answer that carries this number counts; closing the wait screen moves it on.</summary>
    private int _reqeustId;

    private async Task EnterLeague()
    {
        var online = CServiceLocator.Require<IOnlineService>();
        if (!online.IsPlayerAuthenticted)
        {
            _mainMenu.ShowNoInternetPopup();
            if (CServiceLocator.Require<IRefreshProgress>() is { IsAuthenticating: false } refresh)
                refresh.ForceRefreshProgress();
            return;
        }

        // The wait screen goes up first, so that even an answer that comes at once finds it there to close.
        var opening = _screens.ShowAsync(WAIT_SCREEN, closePreviouseScreen: true, onClose: () => _reqeustId++);
        // If the last number was 4, this request carries 5; closing the wait screen makes it 6,
        // and the answer to 5 no longer matches.
        online.TryPlayLeague(
            ++_reqeustId, (id, text) => OnLeagueSuccess(id, text).Forget(), (id, status) => OnLeagueFialed(id, status).Forget());
        await opening;
        _events.BroadcastEvent(ETypeEvent.MainMenuPlayButtonClicked);
    }

    private async Task OnLeagueSuccess(int requestId, string text)
    {
        if (requestId != _reqeustId)
            return;

        // This close moves the number on too, so the check above has to come first.
        await _screens.CloseAsync(WAIT_SCREEN);
        if (LeagueAnswer.Parse(text).Refusal(World.Device.AppVersion, _levels.MaxGameLevel) is var (title, message))
            await Explain(title, message);
        else
            await _screens.ShowAsync(LEAGUE_SCREEN_KEY, closePreviouseScreen: true);
    }

    private async Task OnLeagueFialed(int requestId, int status)
    {
        if (requestId != _reqeustId)
            return;

        await _screens.CloseAsync(WAIT_SCREEN);
        // Only status 503 leads to the connection screen; other failures get a dialog.
        if (status != HttpStatus.ServiceUnavailable)
        {
            await Explain("NoConnection", "NotConnectToServer");
            return;
        }

        await _screens.ShowAsync<InternetConnectionScreen>(
            INTERNET_SCREEN_NAME, closePreviouseScreen: true, fill: connection => connection.Init(false, null, null));
    }

    private async Task Explain(string titleTerm, string messageTerm)
    {
        await _screens.ShowAsync<DialogScreen>(DialogScreen.ScreenName, fill: dialog => dialog.Init(
            Locale.GetTermTranslation(titleTerm),
            Locale.GetTermTranslationNoneTopersian(messageTerm),
            Locale.GetTermTranslation("Continue")));
    }
}
