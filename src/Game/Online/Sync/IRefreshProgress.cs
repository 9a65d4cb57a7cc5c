using Qorvel.Protocol;

namespace Qorvel.Online;

/// <summary>Keeps the player authenticated, and the progress on the device and on the server in step.</summary>
public interface IRefreshProgress
{
    bool IsAuthenticating { get; }

    /// <summary>Cuts short the wait for the next attempt to authenticate.</summary>
    void ForceRefreshProgress();

    /// <summary>Waits for an attempt to authenticate that is under way, or asked for and about to start.</summary>
    /// <returns>False while the server's copy that it brought is being adopted.</returns>
    Task<bool> IsNotRefreshInProgress();

    Task WaitForLeagueUpdate();

    /// <summary>Reports a won league level, which counts only once the server has answered.</summary>
    void SynceCompletedLeague(LevelMetaData metaData);

    /// <summary>Completes once no change awaits upload, which without a server is never.</summary>
    Task WaitForSyncingGameData();
}
