/*
 * Wraps the bundle settings for preparation, and is valid exactly when they are.
 */
using Qorvel.Framework.ResourceManagement.Bundles;

namespace Qorvel.Framework.ResourceManagement;

public sealed record ResourceManagementConfiguration(BundlesConfiguration BundlesConfig)
{
    public bool IsValid() => BundlesConfig.IsValid();
}
