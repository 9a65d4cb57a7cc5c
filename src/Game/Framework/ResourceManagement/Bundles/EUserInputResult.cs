/*
 * Lists the answers that SetUserInputResult accepts, with None as the default value.
 */
namespace Qorvel.Framework.ResourceManagement.Bundles;

public enum EUserInputResult
{
    None,
    Retry,
    Quit,
    DownloadFromServer,
}
