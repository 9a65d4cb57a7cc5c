/*
 * Holds the bundle addresses; validity needs only a non-empty root folder, not a server.
 */
namespace Qorvel.Framework.ResourceManagement.Bundles;

public sealed record BundlesConfiguration(string? RootFolderAddress, string? ServerIP)
{
    public bool IsValid() => !string.IsNullOrEmpty(RootFolderAddress);
}
