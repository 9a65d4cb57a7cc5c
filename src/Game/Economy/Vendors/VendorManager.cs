/*
 * Sells the game's packs through one store handler and passes the outcomes on to registered
 * listeners. The constructor only enters the manager in the service locator. Initialization has to
 * follow, once the services it requires are registered: it fetches them, loads the catalogue,
 * picks the handler and subscribes to game events. Before that the handler is null, which
 * VendorName and DownloadLink allow for, while Unit, OpenShopRate and OpenGameInVendor need it
 * set.
 */
using Qorvel.Analytic;
using Qorvel.Protocol;
using Qorvel.Quenlo.GameApplication;

namespace Qorvel.Quenlo.Vendor;

public sealed partial class VendorManager : IVendorManager, IBillingListener
{
    private const string BeginnerPackKey = "IUBP";

    /// <summary>
    /// Each callback field is a multicast delegate that is null while nobody listens, hence the
    /// null-conditional calls.
    /// </summary>
    private Action<string, string, int>? _onSuccess;
    private Action<int, string, string>? _onUserCancle;
    private Action<int, string, string>? _onFailed;
    private Action<bool, bool>? _onShopUpdate;
    private Action? _onInitializationFailed;

    private IPlayerProfile _playerProfile = null!;
    private IEventManager _eventManager = null!;
    private IFAnalytics _analytic = null!;
    private IOnlineService _onlineService = null!;
    private ITaskManager _taskManager = null!;
    private IVendorHandler _vendorHandler = null!;

    public VendorManager() => CServiceLocator.Register<IVendorManager>(this);

    /// <summary>Empty until the store is chosen at start.</summary>
    public string VendorName => _vendorHandler?.VendorName ?? "";

    public ShopConfigurationData ShopConfigData { get; private set; } = new();

    /// <summary>
    /// A key that was never stored reads as 0, so a new player counts as not having used the pack.
    /// </summary>
    public bool IsUseBeginerPack => World.Current.Preferences.GetInt(BeginnerPackKey, 0) == 1;

    public string Unit => _vendorHandler.PriceUnit;

    /// <summary>The same on both routes: it names where the game came from, not who takes the money.</summary>
    public string MarketId { get; set; } = GooglePlayHandler.Name;

    /// <summary>Empty until the store is chosen at start.</summary>
    public string DownloadLink => _vendorHandler?.VendorLink ?? "";

    public void Initialization()
    {
        // Require throws on a missing service, so a wrong start order stops here, before a handler
        // exists.
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _eventManager = CServiceLocator.Require<IEventManager>();
        _analytic = CServiceLocator.Require<IFAnalytics>();
        _onlineService = CServiceLocator.Require<IOnlineService>();
        _taskManager = CServiceLocator.Require<ITaskManager>();

        // Find is used because the game can go on without a catalogue: the empty one from the
        // property's initializer then stays, and only an error is logged.
        var configurations = CServiceLocator.Find<IConfigurationManager>();
        if (configurations?.GetConfigurationObject<ShopConfigurationData>(ShopConfigurationData.AssetName) is { } catalogue)
            ShopConfigData = catalogue;
        else
            Log.Error("there is no ShopConfigurationData");

        _vendorHandler = LocalizeDetect.IsInIran ? ZarrinpalHandler.Create() : new GooglePlayHandler();
        // The field is set before the handler receives this listener, so a callback during the
        // call already finds it.
        _vendorHandler.Initialization(this);

        _eventManager.ListenToEvent<PlayerServerData, int>(ETypeEvent.OnPlayerAuthenticate, (_, group) => ApplyABTest(group));
        _eventManager.ListenToEvent<PlayerServerData, PlayerCookie, int>(
            ETypeEvent.OnPlayerLogin, (_, _, group) => ApplyABTest(group));
        _eventManager.ListenToEvent(ETypeEvent.OnRefreshProgress, () => _lastVendorUpdate = DateTimeOffset.MinValue);
        _eventManager.ListenToEvent(ETypeEvent.OnMainMenuShowUp, MainMenuRise);
        // The subscriptions only cover later logins, so the group already in the profile is
        // applied at once.
        ApplyABTest(_playerProfile.PlayerTestIndex);
    }

    public void RegisterPurchaseListener(
        Action<string, string, int>? onSuccess,
        Action<int, string, string>? onUserCancle,
        Action<int, string, string>? onFailed,
        Action<bool, bool>? onShopUpdate,
        Action? initializationFailed)
    {
        _onSuccess += onSuccess;
        _onUserCancle += onUserCancle;
        _onFailed += onFailed;
        _onShopUpdate += onShopUpdate;
        _onInitializationFailed += initializationFailed;
    }

    /// <summary>
    /// Delegates are matched by method and target, so pass the same ones as at registration; a
    /// newly written lambda removes nothing. Null or unknown callbacks are ignored.
    /// </summary>
    public void UnRegisterPurchaseListener(
        Action<string, string, int>? onSuccess,
        Action<int, string, string>? onUserCancle,
        Action<int, string, string>? onFailed,
        Action<bool, bool>? onShopUpdate,
        Action? initializationFailed)
    {
        _onSuccess -= onSuccess;
        _onUserCancle -= onUserCancle;
        _onFailed -= onFailed;
        _onShopUpdate -= onShopUpdate;
        _onInitializationFailed -= initializationFailed;
    }

    public bool OpenShopRate(string packageName)
    {
        // INativeTools is required only if the handler names a store package. False means that no
        // rating page was requested.
        if (_vendorHandler.VendorPackageName is not { } store || !CServiceLocator.Require<INativeTools>().GetAppExistence(store))
            return false;

        _vendorHandler.RateUs(packageName);
        return true;
    }

    public void OpenGameInVendor(string packageName) => _vendorHandler.OpenPage(packageName);

    public void OnStoreInitializeFailed() => _onInitializationFailed?.Invoke();
}
