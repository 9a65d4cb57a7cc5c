/*
 * Drives authentication and uploads from one task that runs every frame. Initialization finds the
 * services, subscribes to the events and registers that task last. Each tick does nothing while
 * progress is being replaced, otherwise starts an upload if one is due, and failing that counts
 * time towards the next attempt to authenticate. Resuming the application or calling
 * ForceRefreshProgress cuts that wait short.
 */
using Qorvel.Protocol;
using Qorvel.Quenlo.Vendor;
using Qorvel.Tutorial;

namespace Qorvel.Online;

/// <inheritdoc cref="IRefreshProgress"/>
public sealed partial class FRefreshProgress : IRefreshProgress
{
    /// <summary>The longest wait, in seconds, between two attempts to authenticate.</summary>
    public const float MAX_INTERVAL = 64;

    private const string LOG_TAG = "<b><color=aqua>[RefreshProgress] </color></b>";

    private readonly World _world = World.Current;
    private readonly FReferralManager _referralManager;
    private IEventManager _eventManager = null!;
    private IOnlineService _onlineService = null!;
    private IPlayerProfile _playerProfile = null!;
    private IUIManagement _uiManagement = null!;
    private ITaskManager _taskManager = null!;
    private ITutorialManager _tutorialManager = null!;
    private IChestManager _chestManager = null!;
    private IVendorManager _vendorManager = null!;
    private ILocalizeDetect _localizeDetect = null!;
    private IGameManager _gameManager = null!;
    private double _elapsedTime;
    /// <summary>
    /// Doubles with each attempt up to the maximum, so the waits run 1, 2, 4, 8, 16, 32 and then 64
    /// seconds.
    /// </summary>
    private double _interval = 1;

    public FRefreshProgress()
    {
        // Only the registration happens here; the service fields stay null until Initialization,
        // which has to run before the events and ticks can work.
        CServiceLocator.Register<IRefreshProgress>(this);
        _referralManager = new FReferralManager();
    }

    public bool IsAuthenticating { get; private set; }

    /// <summary>
    /// A service not yet found counts as not authenticated, so this can be read before
    /// Initialization.
    /// </summary>
    public bool CanAuthenticating => !IsAuthenticating && _onlineService is not { IsPlayerAuthenticted: true };

    /// <summary>The next tick makes an attempt, as it does right after <see cref="ForceRefreshProgress"/>.</summary>
    private bool IsAttemptDue => CanAuthenticating && _elapsedTime >= _interval;

    public void Initialization(IGameManager gameManager)
    {
        _gameManager = gameManager;
        _eventManager = CServiceLocator.Require<IEventManager>();
        _onlineService = CServiceLocator.Require<IOnlineService>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _uiManagement = CServiceLocator.Require<IUIManagement>();
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _tutorialManager = CServiceLocator.Require<ITutorialManager>();
        _chestManager = CServiceLocator.Require<IChestManager>();
        _vendorManager = CServiceLocator.Require<IVendorManager>();
        _localizeDetect = CServiceLocator.Require<ILocalizeDetect>();

        _eventManager.ListenToEvent(ETypeEvent.OnGameDataChange, GameDataChange);
        _eventManager.ListenToEvent(ETypeEvent.OnPlayerLogout, () => StartOverUnauthenticated(isLogout: true).Forget());
        _eventManager.ListenToEvent<PlayerServerData, PlayerCookie, int>(ETypeEvent.OnPlayerLogin, PlayerLogin);
        _eventManager.ListenToEvent<bool>(ETypeEvent.OnApplicationPause, ApplicationPause);
        // Comes after the lookups, since it passes on three of the services found above.
        _referralManager.Initialization(_playerProfile, _onlineService, _eventManager);
        _taskManager.LatedUpdateRegister(ConnetionUpdate);
    }

    public void ForceRefreshProgress()
    {
        // The 65 seconds set here exceed the longest interval, so the next tick that gets past the
        // upload check makes an attempt. The interval itself is kept, so if that attempt fails the
        // next wait is still the doubled one.
        if (CanAuthenticating)
            _elapsedTime = MAX_INTERVAL + 1;
    }

    public async Task<bool> IsNotRefreshInProgress()
    {
        // Between a forced refresh and the next tick no attempt is under way yet, so one that is
        // merely due has to be waited for as well.
        await Wait.Until(() => !IsAuthenticating && !IsAttemptDue);
        return !_isAdoptingServerCopy;
    }

    private void ApplicationPause(bool paused)
    {
        // Without a network the attempt would be wasted and would still double the interval.
        if (!paused && _world.Device.IsNetworkReachable)
            ForceRefreshProgress();
    }

    private void ConnetionUpdate()
    {
        if (IsReplacingProgress)
            return;

        if (IsUploadDue)
        {
            SyncPlayerGameData();
        }
        else if (CanAuthenticating && (_elapsedTime += _world.Clock.Delta) >= _interval)
        {
            (_elapsedTime, _interval) = (0, Math.Min(_interval * 2, MAX_INTERVAL));
            // Read anew for each attempt, because signing out can give the device a new identity.
            var deviceId = _world.Device.Id;
            IsAuthenticating = true;
            _onlineService.Authenticate(deviceId, OnAuthenticationSuccess, OnAuthenticationFailed, _gameManager.IsOpenShop);
        }
    }
}
