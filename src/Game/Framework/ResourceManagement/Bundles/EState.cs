/*
 * Lists the steps and outcomes of fetching bundles, with None as the default value.
 */
namespace Qorvel.Framework.ResourceManagement.Bundles;

public enum EState
{
    None,
    DownloadFromServer,
    LoadFromCache,
    WaitingForUserInput,
    CheckingForUpdate,
    Successfull,
    Failed,
}
