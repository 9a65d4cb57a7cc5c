namespace Qorvel.Framework.ResourceManagement.Bundles;

/// <summary>A request that is prepared, but not sent until <see cref="Start"/>.</summary>
public interface IBundleDownload
{
    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    void Start();
}
