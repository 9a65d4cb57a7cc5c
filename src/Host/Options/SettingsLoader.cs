using Microsoft.Extensions.Configuration;
using Qorvel.Engine.Storage;

namespace Qorvel.Host.Options;

public static class SettingsLoader
{
    /// <summary>
    /// Reads appsettings.json, then the WENDREL_ variables over it. Keys are paths in any case: "Online:SigningKey" is also
    /// the variable WENDREL_ONLINE__SIGNINGKEY.
    /// </summary>
    public static Dictionary<string, string> Load(string folder)
    {
        var file = Path.Combine(folder, "appsettings.json");
        try
        {
            using var json = File.Exists(file) ? File.OpenRead(file) : (Stream)new MemoryStream("{}"u8.ToArray());
            return new ConfigurationBuilder().AddJsonStream(json).AddEnvironmentVariables("WENDREL_").Build()
                .AsEnumerable()
                .Where(entry => entry.Value is not null)
                .ToDictionary(entry => entry.Key, entry => entry.Value!, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            throw new StartupException($"Cannot read the settings in {file}: {error.Message}", error);
        }
    }
}
