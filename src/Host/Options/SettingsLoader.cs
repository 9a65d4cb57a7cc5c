using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Qorvel.Engine.Storage;
using Qorvel.Protocol;
using Qorvel.Server;

namespace Qorvel.Host.Options;

public static class SettingsLoader
{
    private const string FileName = "appsettings.json";

    /// <summary>
    /// Reads the server's defaults, appsettings.json over them, and the WENDREL_ variables over that. Keys are paths in any
    /// case: "Online:ProbeAddress" is also the variable WENDREL_ONLINE__PROBEADDRESS.
    /// </summary>
    public static Dictionary<string, string> Load(string folder) => Load(folder, []);

    /// <inheritdoc cref="Load(string)"/>
    /// <param name="warnings">Gains a line for each setting that the file holds in a form that the game cannot use.</param>
    public static Dictionary<string, string> Load(string folder, List<string> warnings)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            var bytes = RegularFile.Read(file) ?? "{}"u8.ToArray();
            using (var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }))
                SettingsCheck.Shape(document.RootElement, warnings);

            using var json = new MemoryStream(bytes);
            return new ConfigurationBuilder()
                .AddServerDefaults()
                .AddJsonStream(json)
                .AddEnvironmentVariables(ServerSettings.EnvironmentPrefix)
                .Build()
                .AsEnumerable()
                .Where(entry => entry.Value is not null)
                .ToDictionary(entry => entry.Key, entry => entry.Value!, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            throw new StartupException($"Cannot read the settings in {file}: {error.Message}", error);
        }
    }

    /// <exception cref="StartupException">A key is missing or malformed.</exception>
    public static HashUtillity SigningKeys(IReadOnlyDictionary<string, string> settings)
    {
        try
        {
            var digits = Enumerable.Range(0, HashUtillity.KeyCount);
            return new([.. digits.Select(digit => settings.GetValueOrDefault($"SigningKeys:{digit}", ""))]);
        }
        catch (FormatException error)
        {
            throw new StartupException(
                $"SigningKeys in {FileName}, or a variable {ServerSettings.EnvironmentPrefix}SIGNINGKEYS__N over it, is wrong: {error.Message}",
                error);
        }
    }
}
