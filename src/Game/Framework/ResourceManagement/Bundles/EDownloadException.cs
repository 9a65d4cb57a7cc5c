/*
 * Tells a server download from a cache load, under names that EState shares.
 */
namespace Qorvel.Framework.ResourceManagement.Bundles;

public enum EDownloadException
{
    DownloadFromServer,
    LoadFromCache,
}
