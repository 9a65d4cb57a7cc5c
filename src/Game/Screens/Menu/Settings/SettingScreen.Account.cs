namespace Qorvel.Screens.Menu;

public abstract partial class SettingScreen
{
    /// <returns>Shaped.</returns>
    protected abstract string ConnectLabel(bool isLoggedIn);

    /// <summary>The connect button, for a player who is logged in.</summary>
    protected abstract Task OnLogoutClick();

    /// <summary>Tells the player when there is no server to log out from.</summary>
    protected bool CheckConnection()
    {
        if (_onlineService.IsPlayerAuthenticted && World.Device.IsNetworkReachable)
            return true;

        if (!_refreshProgress.IsAuthenticating)
            _refreshProgress.ForceRefreshProgress();
        MainMenu.ShowNoInternetPopup();
        return false;
    }

    /// <summary>A logout wipes the device's progress, so it waits until the server has all of it.</summary>
    protected async Task LogOutOnceUploaded()
    {
        var requestId = _requestId;
        await UIManagement.ShowAsync(WaitScreen.ScreenName);
        await _refreshProgress.WaitForSyncingGameData();
        if (_isTryToLogout || requestId != _requestId || !UIManagement.IsScreenInList(WaitScreen.ScreenName))
            return;

        _isTryToLogout = true;
        _onlineService.TryToLogoutPlayer(LogoutSuccess, LogoutFailed);
    }

    /// <summary>The reset of the game that follows closes every screen.</summary>
    private void LogoutSuccess()
    {
        _isTryToLogout = false;
        RefreshConnectButtonState();
        MainMenu.SetUnlockInput();
    }

    private void LogoutFailed(int status)
    {
        if (status == HttpStatus.NotFound)
            MainMenu.ShowNoServerPopup();
        else if (status == HttpStatus.ServiceUnavailable)
            MainMenu.ShowNoInternetPopup();
        else
            MainMenu.ShowTryAgianPopup();

        _isTryToLogout = false;
        UIManagement.CloseAsync(WaitScreen.ScreenName).Forget();
    }

    private Task OnLogButtonClick() =>
        _playerProfile.HasLoginInfo ? OnLogoutClick() : UIManagement.ShowAsync(LoginScreenName, closePreviouseScreen: true);

    private void RefreshConnectButtonState() => _connectButton.Caption.Text = ConnectLabel(_playerProfile.HasLoginInfo);

    private void RetryAuthentication()
    {
        if (!_onlineService.IsPlayerAuthenticted && !_refreshProgress.IsAuthenticating)
            _refreshProgress.ForceRefreshProgress();
    }
}
