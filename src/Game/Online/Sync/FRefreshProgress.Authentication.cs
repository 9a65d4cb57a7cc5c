using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FRefreshProgress
{
    public const int KeepLocal = -1;
    public const int AdoptRemote = 1;

    private const string ApplicationId = "com.Qorvel.Wendrel";

    private bool _isAdoptingServerCopy;
    private bool _isSignedOutByServer;
    private bool _isRepeatedSignOutTold;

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

    /// <param name="result">Sound, as the reader of answers lets through no other: it names a player, with a token, and holds
    /// that player's copy. Every other answer fails the attempt, and the login stays as it is.</param>
    private Task OnAuthenticationSuccess(AuthenticationResult result)
    {
        IsAuthenticating = false;
        var cookie = result.PlayerCookie;
        KeepLeavingPlayerAside(result.PlayerServerData.PlayerId);

        _playerProfile.SetPlayerAuthentication(cookie.PlayerId, cookie.AvatarName, cookie.SessionToken);
        _playerProfile.SetTeamId(result.PlayerServerData.TeamId);
        return AuthenticationDone(result.PlayerServerData, result.GroupId);
    }

    /// <summary>Before the login is overwritten, so that the copies hold the player whom this device leaves.</summary>
    private void KeepLeavingPlayerAside(long named)
    {
        var (stored, signedIn) = (_playerProfile.NormalizedGameData().PlayerId, _playerProfile.PlayerId);
        if (!IsAnother(stored) && !IsAnother(signedIn))
            return;

        _world.Find<IIdentityKeeper>()?.KeepLoginAside(IsAnother(stored)
            ? $"the progress in {PlayerProfile.PLAYER_DATA_GAME_NAME}.bin belongs to player {stored}, and the server knows "
                + $"this device as player {named}, who takes the progress over unless the server has that player further"
            : $"the login belongs to player {signedIn}, and the server knows this device as player {named}");

        bool IsAnother(long id) => id != 0 && id != named;
    }

    private async Task AuthenticationDone(PlayerServerData serverData, int groupId)
    {
        var local = _playerProfile.NormalizedGameData();
        if (local.PlayerId != 0 && local.PlayerId != serverData.PlayerId)
        {
            // Starting over would lose a guest's progress whenever the device came to be taken for another. So the progress
            // becomes nobody's, and the comparison gives it to the server's player unless the server's copy is further.
            MakeProgressNobodys();
        }

        if (!await TakeServerCopy(serverData, CopyFrom.Authentication))
            _playerProfile.RefreshGamePlayerId(serverData.PlayerId, isUpdateGameData: true);

        // The answer is applied. The referral and the game's listeners follow a frame apart each, so that the frame that
        // takes the answer up does not pay for all three, on a start whose note of what it compiles lacks them.
        await Wait.Frame;
        if (_playerProfile.ReferralCode.Length == 0)
            _onlineService.RetriveReferralCode(_referralManager.GetReferralReward, TryGetReferalCodeAgian);
        else
            _referralManager.GetReferralReward();

        await Wait.Frame;
        _eventManager.BroadcastEvent(ETypeEvent.OnPlayerAuthenticate, serverData, groupId);
        _playerProfile.NormalizedGameData();
    }

    private void MakeProgressNobodys()
    {
        _playerProfile.RefreshGamePlayerId(0, isUpdateGameData: true);
        _playerProfile.SetReferralCodeState(false);
        _playerProfile.SetReferralCode("");
        _playerProfile.SetABTestTag(-1);
    }

    /// <returns>Whether the player was signed out: a server that says so of every device would otherwise sign out a new one
    /// every few seconds.</returns>
    private bool SignOutOnceARun(string reason)
    {
        if (_isSignedOutByServer)
        {
            if (!_isRepeatedSignOutTold)
                Log.Warning("The server again signs out the player of this device; the game does so once a run, and goes on.");
            _isRepeatedSignOutTold = true;
            return false;
        }

        _isSignedOutByServer = true;
        _world.Find<IIdentityKeeper>()?.SignOut(reason);
        MakeProgressNobodys();
        return true;
    }

    private void TryGetReferalCodeAgian(int status)
    {
        if (status != HttpStatus.Unauthorized)
            _referralManager.FetchCodeLater();
    }

    private Task OnAuthenticationFailed(int status)
    {
        IsAuthenticating = false;
        // A server that has lost the player, or is wrong, must not cost the player's wins: the device becomes a new guest, who
        // takes the progress over as it stands.
        if (status == HttpStatus.NoContent)
            SignOutOnceARun("the server no longer knows this player; the game goes on as a new guest, progress kept");

        _eventManager.BroadcastEvent(ETypeEvent.OnPlayerAuthenticationFailed, status);
        if (status == HttpStatus.ResetContent)
            ShowForceUpdateScreen().Forget();
        else if (status == HttpStatus.BadRequest)
            Log.Error("Player Not Valid Error Code : BadRequest");

        return Task.CompletedTask;
    }

    private async Task ShowForceUpdateScreen()
    {
        if (_uiManagement.IsScreenInList(DialogScreen.ScreenName))
            return;

        await _uiManagement.ShowAsync<DialogScreen>(DialogScreen.ScreenName, fill: dialog => dialog.Init(
            _localizeDetect.GetTermTranslation("NewVersion"),
            _localizeDetect.GetTermTranslationNoneTopersian("DiscriptionForceUpdate"),
            _localizeDetect.GetTermTranslation("Update"),
            () =>
            {
                _vendorManager.OpenGameInVendor(ApplicationId);
                _taskManager.StartDelayTask(_world.Device.RequestQuit, 0.25);
            }));
    }
}
