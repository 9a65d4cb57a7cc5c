using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FRefreshProgress
{
    public const int KeepLocal = -1;
    public const int AdoptRemote = 1;

    private const string ApplicationId = "com.Qorvel.Wendrel";

    private bool _isAdoptingServerCopy;

    /// <returns><see cref="KeepLocal"/> or <see cref="AdoptRemote"/>.</returns>
    public static int FindoutWhichGameDataIsNewer(PlayerGameData local, PlayerServerData remote)
    {
        var remoteLevel = Math.Max(remote.LevelIndex, 0);
        if (local.LevelIndex != remoteLevel)
            return AdoptIf(local.LevelIndex < remoteLevel);

        if (local.LeagueLevel < remote.LeagueLevel)
            return AdoptRemote;

        if (local.CoinCount != remote.CoinCount || Math.Max(local.EarnedStars, 0) != Math.Max(remote.EarnedStars, 0))
            return KeepLocal;

        return AdoptIf(local.BoostLock != remote.IsBoostLock
            ? local.BoostLock
            : remote.IsPowerUpLock.AsSpan().Count(false) > local.IsPowerUpLock.AsSpan().Count(false));

        static int AdoptIf(bool isRemoteAhead) => isRemoteAhead ? AdoptRemote : KeepLocal;
    }

    private Task OnAuthenticationSuccess(AuthenticationResult result)
    {
        IsAuthenticating = false;
        var cookie = result.PlayerCookie;
        _playerProfile.SetPlayerAuthentication(cookie.PlayerId, cookie.AvatarName, cookie.SessionToken);
        _playerProfile.SetTeamId(result.PlayerServerData.TeamId);
        return AuthenticationDone(result.PlayerServerData, result.GroupId);
    }

    private async Task AuthenticationDone(PlayerServerData serverData, int groupId)
    {
        if (!serverData.IsValid)
        {
            (_elapsedTime, _interval) = (0.4, 0.5);
            _onlineService.ResetAuthentication();
            return;
        }

        var local = _playerProfile.NormalizedGameData();
        if (local.PlayerId != 0 && local.PlayerId != serverData.PlayerId)
        {
            _world.Find<IIdentityKeeper>()?.KeepLoginAside(
                $"the progress in {PlayerProfile.PLAYER_DATA_GAME_NAME}.bin belongs to player {local.PlayerId}, and the server "
                + $"knows this device as player {serverData.PlayerId}");
            await StartOverUnauthenticated(isLogout: false);
            _playerProfile.NormalizedGameData();
            return;
        }

        _isAdoptingServerCopy = FindoutWhichGameDataIsNewer(local, serverData) == AdoptRemote;
        if (_isAdoptingServerCopy)
        {
            SetPending(serverData);
            await Refresh();
        }
        else
        {
            _playerProfile.RefreshGamePlayerId(serverData.PlayerId, isUpdateGameData: true);
        }

        if (_playerProfile.ReferralCode.Length == 0)
            _onlineService.RetriveReferralCode(_referralManager.GetReferralReward, TryGetReferalCodeAgian);
        else
            _referralManager.GetReferralReward();

        _eventManager.BroadcastEvent(ETypeEvent.OnPlayerAuthenticate, serverData, groupId);
        _playerProfile.NormalizedGameData();
    }

    private void TryGetReferalCodeAgian(int status)
    {
        if (status != HttpStatus.Unauthorized)
            _referralManager.FetchCodeLater();
    }

    private async Task OnAuthenticationFailed(int status)
    {
        IsAuthenticating = false;
        if (status == HttpStatus.NoContent)
        {
            _world.Find<IIdentityKeeper>()?.KeepLoginAside("the server no longer knows this player");
            await ResetEntireGame(isLogout: false);
            _eventManager.BroadcastEvent(ETypeEvent.OnPlayerLogout);
            return;
        }

        _eventManager.BroadcastEvent(ETypeEvent.OnPlayerAuthenticationFailed, status);
        if (status == HttpStatus.ResetContent)
            ShowForceUpdateScreen().Forget();
        else if (status == HttpStatus.BadRequest)
            Log.Error("Player Not Valid Error Code : BadRequest");
    }

    private async Task ShowForceUpdateScreen()
    {
        if (_uiManagement.IsScreenInList(DialogScreen.ScreenName))
            return;

        var dialog = await _uiManagement.ShowAsync<DialogScreen>(DialogScreen.ScreenName);
        dialog.Init(
            _localizeDetect.GetTermTranslation("NewVersion"),
            _localizeDetect.GetTermTranslationNoneTopersian("DiscriptionForceUpdate"),
            _localizeDetect.GetTermTranslation("Update"),
            () =>
            {
                _vendorManager.OpenGameInVendor(ApplicationId);
                _taskManager.StartDelayTask(_world.Device.RequestQuit, 0.25);
            });
    }
}
