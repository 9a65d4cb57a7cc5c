using System.Net.WebSockets;
using System.Text;
using Qorvel.Protocol;
using Connection = System.Threading.Tasks.Task<(System.Exception? Error, string? Reason)>;

namespace Qorvel.Online;

public sealed partial class RealTimeService
{
    /// <summary>A flood of messages is spread over frames.</summary>
    private const int MessagesPerFrame = 32;

    private async Task RunSession(FormattableString query, CancellationToken cancellationToken)
    {
        var source = _cancleSource;
        (Connection? Connection, Exception? Error) attempt;
        using (cancellationToken.Register(source.Cancel))
        {
            attempt = await _world.Background.Run(() => Connect(query, source))
                .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        }

        // A connection that was made just as it was called off may already hold messages, which are for nobody now.
        var isUnwanted = _isCalledOff || cancellationToken.IsCancellationRequested;
        if (isUnwanted && attempt.Connection is { } unwanted)
        {
            source.Cancel();
            await _world.Background.Track(unwanted);
        }

        var (error, status) = attempt switch
        {
            _ when isUnwanted => (null, 0),
            { Connection: { } connection } => await Listen(connection, source),
            { Error: { } failure } =>
                (failure, failure.GetBaseException() is WebSocketException ? HttpStatus.Unauthorized : HttpStatus.NotFound),
            _ => (null, HttpStatus.ServiceUnavailable),
        };
        IsStarted = IsStarting = false;
        if (error is not null)
            _onError(error);

        _world.Guard(_onClose, status);
    }

    /// <summary>The connection runs from the moment that it is made, without waiting for a frame.</summary>
    private async Task<(Connection? Connection, Exception? Error)> Connect(
        FormattableString query, CancellationTokenSource source)
    {
        if (await _serverUri() is not { } address)
            return default;

        if (await _socketHandler.ConnectAsync(new Uri(address + CaldraServer.Escaped(query)), source.Token) is not { } error)
            return (_socketHandler.ProcessSocket(source), null);

        _socketHandler.ForceAbort();
        return (null, error);
    }

    private async Task<(Exception? Error, int Status)> Listen(Connection connection, CancellationTokenSource source)
    {
        (IsStarted, IsStarting) = (true, false);
        _world.Guard(_onConnect);
        for (var count = 1; await _socketHandler.WaitForMessage(source) is var bytes; count++)
        {
            // The transport may wake its reader with nothing to give; only an ended run stops the reading.
            if (bytes is null)
            {
                if (source.IsCancellationRequested)
                    break;

                continue;
            }

            if (!await Dispatch(bytes))
            {
                // What follows may rest on what could not be read, so the session ends and the next begins afresh.
                await source.CancelAsync();
                break;
            }

            if (_stopped == source)
                break;

            if (count % MessagesPerFrame == 0)
                await Task.Yield();
        }

        var (error, reason) = await _world.Background.Track(connection);
        return (error, WireText.Number<int>(reason) ?? 0);
    }

    /// <returns>False when the message could not be read or its handler failed.</returns>
    private async Task<bool> Dispatch(byte[] bytes)
    {
        try
        {
            var message = WireJson.Read<RealTimeMessage>(Encoding.UTF8.GetString(bytes));
            if (_methodTable.TryGetValue(message.MethodName, out var handler))
            {
                _isHandling.Value = true;
                await handler(message.Data);
            }

            return true;
        }
        catch (Exception error)
        {
            _onError(error);
            return false;
        }
    }
}
