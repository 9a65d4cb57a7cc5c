namespace Qorvel.Profile;

public interface IConfigurationManager
{
    /// <summary>Loads a record of the configuration bundle, anew on each call.</summary>
    /// <returns>Null, with a warning, when there is none of that name and type.</returns>
    T? GetConfigurationObject<T>(string configName) where T : class;
}
