/*
 * Loads configuration records from one asset bundle, looking up the resource manager on first use
 * and returning null while none is registered.
 */
namespace Qorvel.Profile;

public sealed class ConfigurationManager : IConfigurationManager
{
    private const string BundleName = "configurationdata";

    private IResourceManagement? _resourceManager;

    public ConfigurationManager() => CServiceLocator.Register<IConfigurationManager>(this);

    public T? GetConfigurationObject<T>(string configName) where T : class =>
        (_resourceManager ??= CServiceLocator.Resolve<IResourceManagement>())?.LoadAsset<T>(BundleName, configName);
}
