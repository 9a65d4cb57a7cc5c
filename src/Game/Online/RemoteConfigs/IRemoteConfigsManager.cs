/*
 * Lets other code see whether a request for remote configuration is still unanswered.
 */
namespace Qorvel.Online;

public interface IRemoteConfigsManager
{
    bool IsRefreshingConfig { get; }
}
