/*
 * Holds what the online requests share: the backend, the team channel, the player's profiles and
 * the counter that outdates answers. The constructor registers the service and builds both
 * connections, but the profiles stay null until Initialization resolves them, so it must run
 * before anything reads PlayerId or Token.
 */
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Online;

/// <inheritdoc cref="IOnlineService"/>
public sealed partial class FOnlineService : IOnlineService
{
    private readonly IBackendAPI _backend;
    private readonly IRealTimeService _realTime;
    private IEventManager? _eventManager;
    private IPlayerProfile _playerProfile = null!;
    private ISocialProfile _socialProfile = null!;
    private IVendorManager _vendorManager = null!;

    /// <summary>Counts the times that the progress was replaced, to tell which answers belong to an earlier one.</summary>
    private uint _branchId;

    private bool _isUnreadableTold;

    public FOnlineService()
    {
        CServiceLocator.Register<IOnlineService>(this);
        _backend = new CaldraServer(World.Current.Find<IBackendLink>());
        // Passed as a delegate, so each session asks for the address when it connects.
        _realTime = new RealTimeService(() => _backend.ServerURI, OnConnect, OnDisconnect, OnError);
    }

    public bool IsPlayerAuthenticted { get; private set; }

    private long PlayerId => _playerProfile.PlayerId;

    private string Token => _playerProfile.SessionToken;

    public void Initialization()
    {
        _eventManager = CServiceLocator.Resolve<IEventManager>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _socialProfile = CServiceLocator.Require<ISocialProfile>();
        _vendorManager = CServiceLocator.Require<IVendorManager>();
        // Comes before the null check, so a missing event manager costs only the two listeners
        // below.
        RegisterTeamHandlers();
        if (_eventManager is null)
        {
            Log.Error("eventManager in online service is null");
            return;
        }

        _eventManager.ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, StopChannel);
        _eventManager.ListenToEvent(ETypeEvent.OnApplicationQuit, StopChannel);
    }

    public Task ResetServices()
    {
        // Raised before the channel is stopped, so requests under way are outdated even while the
        // session is still ending.
        _branchId++;
        return _realTime.StopService();
    }

    public void ResetAuthentication() => IsPlayerAuthenticted = false;

    private void StopChannel() => _realTime.StopService().Forget();
}
