namespace Ad.Core;

/// <summary>One advert network. Where no zone type is given, the default zone is meant.</summary>
public interface IAdHandler
{
    /// <summary>By which the server's configuration addresses the network.</summary>
    string Name { get; }

    AdConfig Config { get; }

    /// <summary>The current rank, as opposed to the configured one; -2 before <see cref="Init"/>.</summary>
    int Priority { get; }

    bool IsForceShow { get; }

    void Init(bool logEnable, bool isIranTimeZone);

    void Prepare(ZoneType? zoneType);

    void Show(ZoneType? zoneType);

    bool IsReadyFor(ZoneType? zoneType);

    /// <param name="onShowFinished">Its flag tells whether the reward was earned.</param>
    void RegisterCallbacks(
        Action<IAdHandler, ZoneType, bool> onShowFinished,
        Action<IAdHandler> onPrepareDone,
        Action<IAdHandler, PrepareFailedType> onPrepareFailed);

    /// <summary>Drops behind the other networks, unless force-show.</summary>
    void FlushPriority();

    /// <summary>Returns to the configured priority, unless the current one is negative.</summary>
    void ResetPriority();

    /// <summary>The new priority counts from the next <see cref="ResetPriority"/>.</summary>
    void SetNewConfig(int priority, bool forceShow);
}
