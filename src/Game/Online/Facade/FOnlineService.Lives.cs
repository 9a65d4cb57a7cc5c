/*
 * Reports the lives the player has used and fetches new ones. Both fetches share FetchLives, which
 * sends the used ids along, stores the lives that come back and then removes the reported ids.
 * SyncUsedLives reports without storing any. The ids stay in the profile until an answer succeeds,
 * so a failed or outdated request leaves them for a later one.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FOnlineService
{
    public void GetAllExtraLives(Action? onSuccess, Action<int>? onFailed) =>
        FetchLives("AllExtraLives", _backend.GetAllLives, _playerProfile.SetAllExtraLives, _ => onSuccess?.Invoke(), onFailed);

    public void GetNewExtraLives(Action<ExtraLiveData[]>? onSuccess, Action<int>? onFailed) =>
        FetchLives("NewExtraLives", _backend.GetNewLives, _playerProfile.AddNewExtraLives, onSuccess, onFailed);

    public void SyncUsedLives(Action<int> onSuccess, Action<int> onFailed)
    {
        var used = UsedLives();
        // With nothing to report, onFailed runs within the call itself and no request goes out.
        if (used.UsedCounts < 1)
        {
            onFailed(HttpStatus.ExpectationFailed);
            return;
        }

        Request(
            () => Text(_backend.SendUsedLives(used, Token)),
            _ =>
            {
                _playerProfile.RemoveUsedLiveIds(used.UsedCounts);
                onSuccess(used.UsedCounts);
            },
            Logged("SyncUsedLives", onFailed),
            outdatable: true);
    }

    /// <summary>
    /// The doubled braces in the error text survive interpolation, so "NewExtraLives" gives
    /// "NewExtraLives Error : {0}" for RequestAsync to fill in.
    /// </summary>
    private void FetchLives(
        string operation,
        Func<PlayerUsedLivesData, string, Task<RequestResult>> send,
        Action<ExtraLiveData[]> store,
        Action<ExtraLiveData[]>? onSuccess,
        Action<int>? onFailed)
    {
        var used = UsedLives();
        Request(
            () => Json<PlayerLiveData>(send(used, Token)),
            answer =>
            {
                var lives = answer.LiveItems ?? [];
                // Stored before the used ids are removed: if storing throws, the ids are kept and
                // the caller gets 417.
                if (lives.Length > 0)
                    store(lives);

                // Lives used since the request began stand behind these, and wait for the next report.
                _playerProfile.RemoveUsedLiveIds(used.UsedCounts);
                onSuccess?.Invoke(lives);
            },
            Logged(operation, onFailed),
            outdatable: true,
            error: $"{operation} Error : {{0}}");
    }

    private PlayerUsedLivesData UsedLives()
    {
        var ids = _playerProfile.UsedLiveIds();
        return new PlayerUsedLivesData(PlayerId, ids, ids.Length);
    }

    private Action<int> Logged(string operation, Action<int>? onFailed) => status =>
    {
        if (!HttpStatus.IsOffline(status))
            Log.Error($"{operation} Error : {status} , PID :{PlayerId}");

        onFailed?.Invoke(status);
    };
}
