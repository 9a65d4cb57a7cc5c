/*
 * Asks one address over HTTP whether the network is there. CheckInternetConnection reports through
 * callbacks and puts a limit on the whole wait, while IsConnectionToBackendAvailable returns a
 * plain yes or no. Both use Probe, which runs on a worker and gives null when there is no server.
 */
namespace Qorvel.Online;

public sealed partial class FOnlineService
{
    /// <summary>The setting that names what is asked to see whether the network is there; by default the backend.</summary>
    public const string ProbeAddressSetting = "Online:ProbeAddress";

    /// <summary>
    /// Longer than the 3.4 seconds given to the HTTP call, because that timeout does not cover the
    /// wait for the server's address.
    /// </summary>
    private const float ProbeRaceSeconds = 3.8f;

    public void CheckInternetConnection(Action? onSuccess, Action<int>? onFailed, CancellationToken cancellationToken)
    {
        Check().Forget();

        async Task Check()
        {
            var branch = _branchId;
            var probe = Probe(TimeSpan.FromSeconds(3.4));
            await Task.WhenAny(probe, Wait.RealSeconds(ProbeRaceSeconds).AsTask()).ConfigureAwait(InLaterTurn);
            // A probe that is still running counts as 503, and so does a null result.
            var status = (probe.IsCompleted ? await probe : null)?.ResultCode ?? HttpStatus.ServiceUnavailable;
            // Failures are told even after a cancel or a change of branch; anything below 400 is
            // then dropped. A 404 is passed on as 503, but 417 stays, as Probe uses it for an
            // address that cannot be used.
            if (status >= HttpStatus.BadRequest)
                onFailed?.Invoke(status == HttpStatus.ExpectationFailed ? status : HttpStatus.ServiceUnavailable);
            else if (branch != _branchId || cancellationToken.IsCancellationRequested)
                return;
            else if (status == HttpStatus.Ok)
                onSuccess?.Invoke();
            else
                onFailed?.Invoke(status);
        }
    }

    public async Task<bool> IsConnectionToBackendAvailable()
    {
        var result = await Probe(TimeSpan.FromSeconds(3.5)).ConfigureAwait(InLaterTurn);
        if (result is { ResultCode: >= HttpStatus.BadRequest } failure)
            Log.Error($"The connection probe failed with {failure.ResultCode}: {WireText.Excerpt(failure.ResultString)}");

        return result is { Success: true };
    }

    /// <returns>Null when the game runs without a server.</returns>
    private Task<RequestResult?> Probe(TimeSpan timeout) => World.Current.Background.Run<RequestResult?>(async () =>
    {
        if (await _backend.ServerURL is not { } server)
            return null;

        try
        {
            var address = World.Current.Settings.GetValueOrDefault(ProbeAddressSetting);
            return await HttpUtility.GetHttp(string.IsNullOrEmpty(address) ? server : address, timeout: timeout);
        }
        catch (Exception error) when (error is ArgumentException or FormatException)
        {
            return new RequestResult(error.Message, HttpStatus.ExpectationFailed);
        }
    });
}
