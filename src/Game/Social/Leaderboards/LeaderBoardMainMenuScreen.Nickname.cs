/*
 * Takes the player's nickname, which must exist before the rankings are shown. AskForNickname
 * opens the input panel, the panel hands its text to OnApplyName, and the answer either leads on
 * to the request for the player's own ranking or opens the panel again. Both requests start only
 * for an authenticated player; otherwise authentication is asked for first.
 */
namespace Qorvel.Social;

public sealed partial class LeaderBoardMainMenuScreen
{
    private void AskForNickname() => (_noConnection.IsActive, _inputName.Activation) = (false, true);

    private void OnApplyName(string name)
    {
        if (!_online.IsPlayerAuthenticted)
        {
            // Without authentication nothing is sent, and the player gets the same outcome as for
            // a 503 answer.
            OnSendNameFailed(HttpStatus.ServiceUnavailable);
            _refresh.AuthenticateSoon();
            return;
        }

        ShowCircleRefresh(true);
        _tabs.Selected = _subTapIndex = PlayersTab;
        _playersScroll.SetActive(true);
        _teamsScroll.SetActive(false);
        _online.ApplyNikeName(name, OnSendNameSuccess, OnSendNameFailed);
    }

    /// <summary>The profile holds the name now, so the player's own ranking can be asked for.</summary>
    private void OnSendNameSuccess(string name) => GetItemsLocalPlayers();

    private void OnSendNameFailed(int status)
    {
        ShowCircleRefresh(false);
        AskForNickname();
        _menu.NotifyOutcome(status, status == HttpStatus.NotAcceptable ? "NikeNameLimit" : null);
    }

    private void GetItemsLocalPlayers()
    {
        if (!_online.IsPlayerAuthenticted)
        {
            _refresh.AuthenticateSoon();
            return;
        }

        _players.IsFetching = true;
        _online.GetLocalPlayerBoard(OnLocalPlayerSuccess, OnFailed);
    }

    private void OnFailed(int errorCode)
    {
        ShowCircleRefresh(false);
        _players.IsFetching = false;
        if (errorCode == HttpStatus.NoContent)
            _menu.Notify("ThereIsNoRecord");

        // Once _wasEverFilled is true, a failed request leaves the boards in view.
        if (!_wasEverFilled)
            SetNoConnectionActive(true);
    }
}
