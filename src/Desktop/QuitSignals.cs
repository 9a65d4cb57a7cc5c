using System.Runtime.InteropServices;
using Qorvel.Host;

namespace Qorvel.Desktop;

/// <summary>
/// Takes SIGTERM and SIGINT from the first line of the start, so that a signal that comes while the game is still being put
/// together ends it as closing its window does, once it can quit in order, and not as the system ends any process.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Lock _gate = new();
    private readonly PosixSignalRegistration[] _registrations;
    private GameHost? _host;
    private bool _requested;

    public QuitSignals() => _registrations = [Take(PosixSignal.SIGTERM), Take(PosixSignal.SIGINT)];

    /// <summary>From here on a signal asks the host to quit; one that came before does so now.</summary>
    public void Forward(GameHost host)
    {
        lock (_gate)
        {
            _host = host;
            if (_requested)
                host.Device.RequestQuit();
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Take(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        lock (_gate)
        {
            _requested = true;
            _host?.Device.RequestQuit();
        }
    });
}
