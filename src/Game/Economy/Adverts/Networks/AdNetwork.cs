/*
 * Keeps a network's current rank apart from its configured priority and holds the callbacks, which
 * subclasses raise through the Report methods. Init has to run before the rank means anything: it
 * loads remembered values where the subclass wants them, copies the priority and starts the SDK.
 */
using Ad.Core;

namespace Ad;

/// <summary>The ranking and the callbacks, which are the same for every network.</summary>
public abstract class AdNetwork(string name, AdConfig config) : Component, IAdHandler
{
    private const int NotStarted = -2;

    /// <summary>
    /// Must not be readonly: AdConfig is a mutable struct, so Initialize and SetData would then
    /// change a copy.
    /// </summary>
    private AdConfig _config = config;
    private Action<IAdHandler, ZoneType, bool>? _onShowFinished;
    private Action<IAdHandler>? _onPrepareDone;
    private Action<IAdHandler, PrepareFailedType>? _onPrepareFailed;

    public string Name => name;

    public AdConfig Config => _config;

    public int Priority { get; private set; } = NotStarted;

    public bool IsForceShow => _config.ForceShow;

    /// <summary>Whether the network starts with what the server set in an earlier run.</summary>
    protected abstract bool RemembersServerConfig { get; }

    public void Init(bool logEnable, bool isIranTimeZone)
    {
        // Comes before the priority is copied, or the stored value would not count in this run.
        if (RemembersServerConfig)
            _config.Initialize(name);

        Priority = _config.Priority;
        StartSdk();
    }

    public abstract void Prepare(ZoneType? zoneType);

    public abstract void Show(ZoneType? zoneType);

    public abstract bool IsReadyFor(ZoneType? zoneType);

    public virtual void RegisterCallbacks(
        Action<IAdHandler, ZoneType, bool> onShowFinished,
        Action<IAdHandler> onPrepareDone,
        Action<IAdHandler, PrepareFailedType> onPrepareFailed)
    {
        _onShowFinished += onShowFinished;
        _onPrepareDone += onPrepareDone;
        _onPrepareFailed += onPrepareFailed;
    }

    public void FlushPriority()
    {
        if (Priority > 0 && !IsForceShow)
            Priority = 0;
    }

    public void ResetPriority()
    {
        // A negative rank is kept even if the server later sends a positive priority; only another
        // Init lifts it.
        if (Priority >= 0)
            Priority = _config.Priority;
    }

    public void SetNewConfig(int priority, bool forceShow) => _config.SetData(name, priority, forceShow);

    protected abstract void StartSdk();

    protected void ReportShown(ZoneType zoneType, bool hasReward) => _onShowFinished?.Invoke(this, zoneType, hasReward);

    protected void ReportPrepared() => _onPrepareDone?.Invoke(this);

    protected void ReportFailure(PrepareFailedType failure) => _onPrepareFailed?.Invoke(this, failure);
}
