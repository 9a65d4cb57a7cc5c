using System.Globalization;
using System.Text.Json;
using Qorvel.Protocol;

namespace Qorvel.Online;

// What all requests share: the answer is read on a worker and delivered on the main thread, never within the call itself.
public sealed partial class FOnlineService
{
    private const ConfigureAwaitOptions InLaterTurn =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding;

    private static Task<Answer<T>> Read<T>(Task<RequestResult> request, Func<string, T> read) =>
        World.Current.Background.Run(async () => await request is var result && result.Success
            ? new Answer<T>(HttpStatus.Ok, read(result.ResultString))
            : new Answer<T>(result.ResultCode, default!));

    private static Task<Answer<string>> Text(Task<RequestResult> request) => Read(request, text => text);

    private static Task<Answer<T>> Json<T>(Task<RequestResult> request) => Read(request, WireAnswer.Read<T>);

    /// <summary>For a request whose answer may be empty.</summary>
    private static Task<Answer<(bool IsGiven, T Record)>> JsonIfAny<T>(Task<RequestResult> request) =>
        Read(request, text => string.IsNullOrWhiteSpace(text) ? (false, default!) : (true, WireAnswer.Read<T>(text)));

    private static Task<Answer<int>> Status(Task<int> request) =>
        World.Current.Background.Run(async () => new Answer<int>(await request, 0));

    private static Action<(bool IsGiven, T Record)> IfGiven<T>(Action<T>? onSuccess) => answer =>
    {
        if (answer.IsGiven)
            onSuccess?.Invoke(answer.Record);
    };

    private static Func<T, Task> Awaitable<T>(Action<T>? callback) => value =>
    {
        callback?.Invoke(value);
        return Task.CompletedTask;
    };

    private void Request<T>(
        Func<Task<Answer<T>>> send, Action<T>? onSuccess, Action<int>? onFailed, bool outdatable = false, string? error = null) =>
        RequestAsync(send, Awaitable(onSuccess), Awaitable(onFailed), outdatable, error).Forget();

    /// <summary>Whatever goes wrong in sending, reading or applying ends in 417, so that no caller waits for ever.</summary>
    /// <param name="error">What the log says of an answer that cannot be used; {0} stands for the error's text.</param>
    private async Task RequestAsync<T>(
        Func<Task<Answer<T>>> send, Func<T, Task> onSuccess, Func<int, Task> onFailed, bool outdatable, string? error)
    {
        var branch = _branchId;
        var answer = new Answer<T>(HttpStatus.ExpectationFailed, default!);
        try
        {
            answer = await send().ConfigureAwait(InLaterTurn);
        }
        catch (JsonException fault)
        {
            TellUnreadable(fault, error);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }

        if (outdatable && branch != _branchId)
            return;

        if (answer.Status != HttpStatus.Ok)
        {
            await onFailed(answer.Status);
            return;
        }

        try
        {
            await onSuccess(answer.Value);
        }
        catch (Exception fault)
        {
            World.Current.Log.Error(error is null ? $"An answer could not be applied: {fault.Message}" : Describe(error, fault), fault);
            await onFailed(HttpStatus.ExpectationFailed);
        }
    }

    /// <summary>
    /// An answer of another shape is a failed request like any other, and a server that sends one sends many: the first of a
    /// run is told of, in the caller's words where it has some. The message names the place, never a value of the answer.
    /// </summary>
    private void TellUnreadable(JsonException fault, string? error)
    {
        if (_isUnreadableTold)
            return;

        _isUnreadableTold = true;
        if (error is not null)
            Log.Error(Describe(error, fault));
        else
            Log.Warning($"{fault.Message} Such an answer fails its request, and no more of them are told of in this run.");
    }

    private static string Describe(string error, Exception fault) =>
        string.Format(CultureInfo.InvariantCulture, error, fault.Message);

    /// <param name="Value">Set only for status 200.</param>
    private readonly record struct Answer<T>(int Status, T Value);
}
