/*
 * Authenticates the game with the backend, logs the player in to and out of an account, creates
 * one, and sends password resets and name changes. The methods pass a send step and an answer step
 * to Request or RequestAsync, which picks the callback by the answer's status. Authenticate and
 * TryToLoginPlayer both set IsPlayerAuthenticted, which decides whether a device authentication is
 * sent again. Login and sign-in hand the new identity on through events and do not write it to the
 * profile here.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FOnlineService
{
    /// <summary>
    /// Neither callback runs when the profile is missing, or when the player is already
    /// authenticated and has no login info. With login info, a request goes out at every call.
    /// </summary>
    public void Authenticate(
        string uniqueId, Func<AuthenticationResult, Task> onSuccess, Func<int, Task> onFailed, bool isShopOpen)
    {
        if (_playerProfile is not { } profile)
        {
            Log.Error(" Can not authenticate player because player profile is null");
            return;
        }

        // Not outdatable: the answer is delivered even if the branch changed while the request was
        // under way.
        if (profile.HasLoginInfo || !IsPlayerAuthenticted)
            RequestAsync(Send, Accept, onFailed, outdatable: false, error: null).Forget();

        // The stored e-mail and password win; uniqueId and isShopOpen count only when there are
        // none.
        Task<Answer<AuthenticationResult>> Send() => Json<AuthenticationResult>(profile.HasLoginInfo
            ? _backend.AuthenticateByUserName(profile.Email, profile.Password)
            : _backend.AuthenticateByDevice(uniqueId, isShopOpen, _vendorManager.MarketId, profile.PlayerTestIndex));

        async Task Accept(AuthenticationResult result)
        {
            // Set before onSuccess is awaited, so that a further call without login info sends
            // nothing while the answer is being applied.
            IsPlayerAuthenticted = true;
            try
            {
                await onSuccess(result);
            }
            catch
            {
                // Left set, the flag would end the retries with the answer half applied.
                ResetAuthentication();
                // RequestAsync catches it, logs it and calls onFailed with 417.
                throw;
            }
        }
    }

    public void TryToLoginPlayer(string email, string password, Action? onSuccess, Action<int>? onFailed)
    {
        RequestAsync(Send, Accept, Awaitable(onFailed), outdatable: false, error: null).Forget();

        Task<Answer<AuthenticationResult>> Send()
        {
            var device = World.Current.Device;
            var login = new PlayerLoginData(
                PlayerId, email, device.Id, device.Name, _playerProfile.ZoneId, _vendorManager.MarketId);
            return Json<AuthenticationResult>(_backend.LoginUser(Token, password, login));
        }

        async Task Accept(AuthenticationResult result)
        {
            // Another account's copy is adopted without a comparison, so an answer that lacks one, or holds one that no play
            // leaves, would wipe the game; it is refused before the login is taken.
            var copy = result.PlayerServerData;
            var stored = _playerProfile.NormalizedGameData();
            // A stored id of 0 means no player yet, so any copy counts as own: stored 0 with copy
            // 42 is own, stored 7 with copy 42 is not.
            var isOwn = stored.PlayerId is 0 || stored.PlayerId == copy.PlayerId;
            var flaw = ServerCopies.Flaw(copy, isOwn ? stored : null, ServerCopies.LastLevel);
            if (!result.IsValid || !copy.IsValid || flaw is not null)
            {
                if (flaw is { } found)
                    Log.Warning(ServerCopies.Refusal(found));
                // Answered by a plain return, so the caller gets 406 once; a throw would reach it
                // as 417.
                onFailed?.Invoke(HttpStatus.NotAcceptable);
                return;
            }

            if (!isOwn)
            {
                World.Current.Find<IIdentityKeeper>()?.KeepLoginAside(FormattableString.Invariant(
                    $"it logs in to the account of player {copy.PlayerId}, whose progress replaces that of player {stored.PlayerId}"));
            }

            IsPlayerAuthenticted = true;
            // Awaited before the event, so that the channel of the earlier login is stopped when
            // listeners hear of the new player.
            await _realTime.StopService();
            _eventManager?.BroadcastEvent(ETypeEvent.OnPlayerLogin, result.PlayerServerData, result.PlayerCookie, result.GroupId);
            onSuccess?.Invoke();
        }
    }

    public void TryToLogoutPlayer(Action? onSuccess, Action<int>? onFailed) => Request(
        () => Text(_backend.LogoutUser(_playerProfile.Email, _playerProfile.Password, PlayerId, Token)),
        _ =>
        {
            // Cleaned only after the backend has agreed, so a failed logout leaves the profile as
            // it was.
            _playerProfile.CleanPlayerCookie();
            _eventManager?.BroadcastEvent(ETypeEvent.OnPlayerLogout);
            onSuccess?.Invoke();
        },
        onFailed);

    /// <summary>
    /// Outdatable: if the branch changes before the answer comes, neither callback runs.
    /// </summary>
    public void TryToSigninPlayer(
        string password, string phoneNumber, string email, Action<string, string>? onSuccess, Action<int>? onFailed) => Request(
        () => Text(_backend.SigninPlayer(Token, new PlayerSigninData(
            PlayerId, password, phoneNumber, email, World.Current.Device.Name, _vendorManager.MarketId, Constacts: null))),
        credential =>
        {
            // It has to go back in a header, or the account could never be authenticated.
            if (string.IsNullOrWhiteSpace(credential) || credential.Any(char.IsControl))
            {
                onFailed?.Invoke(HttpStatus.ExpectationFailed);
                return;
            }

            _eventManager?.BroadcastEvent(ETypeEvent.OnPlayerSignin, email, credential);
            onSuccess?.Invoke(email, credential);
        },
        onFailed,
        outdatable: true,
        error: "Faild to deserialize SigninResult");

    public void TryToResetPassword(string email, Action? onSuccess, Action<int>? onFailed) =>
        Request(() => Status(_backend.ForgotPassword(email, PlayerId, Token)), _ => onSuccess?.Invoke(), onFailed);

    public void ApplyNikeName(string name, Action<string>? onSuccess, Action<int>? onFailed) => Request(
        () => Status(_backend.SendNikeName(PlayerId, Token, name)),
        _ =>
        {
            _playerProfile.SetNikeName(name);
            onSuccess?.Invoke(name);
        },
        onFailed);
}
