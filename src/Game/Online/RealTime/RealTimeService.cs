using System.Text;
using Qorvel.Protocol;

namespace Qorvel.Online;

/// <inheritdoc cref="IRealTimeService"/>
public sealed partial class RealTimeService : IRealTimeService
{
    private readonly World _world = World.Current;
    private readonly SocketHandler _socketHandler;
    private readonly Dictionary<string, Func<string, Task>> _methodTable = new(StringComparer.Ordinal);
    private readonly Func<Task<string?>> _serverUri;
    private readonly Action _onConnect;
    private readonly Action<int> _onClose;
    private readonly Action<Exception> _onError;
    private CancellationTokenSource _cancleSource = new();
    private Task _session = Task.CompletedTask;

    /// <summary>The session was stopped while it was connecting.</summary>
    private bool _isCalledOff;

    /// <summary>The run of the session that was told to stop, which then reads no further message.</summary>
    private CancellationTokenSource? _stopped;

    /// <summary>Holds within a handler, which the session waits for and so cannot wait for the session's end.</summary>
    private readonly AsyncLocal<bool> _isHandling = new();

    /// <param name="serverUri">Yields null when there is no server, which closes a session with 503.</param>
    /// <param name="onClose">Gets the status that the server gave as its reason or 0; 401 or 404 if connecting failed.</param>
    public RealTimeService(Func<Task<string?>> serverUri, Action onConnect, Action<int> onClose, Action<Exception> onError)
    {
        (_serverUri, _onConnect, _onClose, _onError) = (serverUri, onConnect, onClose, onError);
        _socketHandler = new SocketHandler(_world.Log);
        CServiceLocator.Register<IRealTimeService>(this);
    }

    public bool IsStarted { get; private set; }

    public bool IsStarting { get; private set; }

    public ChannelTraffic Traffic => _socketHandler.Traffic;

    public void RegisterMethod(string methodName, Func<string, Task> handler)
    {
        if (string.IsNullOrEmpty(methodName) || handler is null)
            _onError(new ArgumentNullException(handler is null ? nameof(handler) : nameof(methodName)));
        else if (!_methodTable.TryAdd(methodName, handler))
            _onError(new ArgumentException($"The method {methodName} has a handler already.", nameof(methodName)));
    }

    public void StartService(long playerId, string sessionToken, string version, CancellationToken cancellationToken)
    {
        if (IsStarted || IsStarting)
            return;

        (IsStarting, _isCalledOff) = (true, false);
        _cancleSource = new CancellationTokenSource();

        // The server expects the version to follow its key without an equals sign.
        _session = RunSession($"?PlayerId={playerId}&SessionToken={sessionToken}&AppVersion{version}", cancellationToken);
        _session.Forget();
    }

    public async Task StopService()
    {
        var (session, source, goodbye) = (_session, _cancleSource, _socketHandler.CloseConnection());
        if (session.IsCompleted)
            return;

        (_isCalledOff, _stopped) = (IsStarting, source);
        _world.Background.Track(goodbye.ContinueWith(_ => source.Cancel(), TaskScheduler.Default)).Forget();
        await (_isHandling.Value ? goodbye : session);
    }

    public Task<bool> SendMessage(string methodName) => SendMessage(methodName, "");

    public Task<bool> SendMessage(string methodName, string messageString) => Send(methodName, () => messageString);

    public Task<bool> SendMessage<T>(string methodName, T messageContent) where T : struct =>
        Send(methodName, () => WireJson.Write(messageContent));

    // Encoded here and not on a worker, which keeps the messages in the order of the calls.
    private Task<bool> Send(string methodName, Func<string> data)
    {
        try
        {
            _socketHandler.AttachMessage(Encoding.UTF8.GetBytes(WireJson.Write(new RealTimeMessage(methodName, data()))));
            return Task.FromResult(true);
        }
        catch (Exception error)
        {
            _onError(error);
            return Task.FromResult(false);
        }
    }
}
