using System.Text.Json;
using Qorvel.Server;

namespace Qorvel.Host.Options;

/// <summary>
/// Tells of settings that the game cannot use as they stand. One that only turns a feature off is a warning; one without
/// which the game cannot run as asked stops the start, as a bad option does.
/// </summary>
internal static class SettingsCheck
{
    private const string FileName = "appsettings.json";

    /// <summary>Sections whose entries are no texts.</summary>
    private static readonly string[] Untexted = ["SigningKeys", "Limits"];

    /// <summary>Keys that the word game's services seal and sign with; a cipher's key needs 8 bytes, as it is cut to them.</summary>
    private static readonly (string Key, int Bytes)[] Keys =
        [("WordGame:SigningKey", 1), ("WordGame:TextCipherKey", 8), ("WordGame:ServerCipherKey", 8)];

    private const string ProbeAddress = "Online:ProbeAddress";

    /// <summary>Each section of the file is an object of texts, apart from the signing keys and the limits.</summary>
    public static void Shape(JsonElement file, List<string> warnings)
    {
        if (file.ValueKind != JsonValueKind.Object)
            return;

        foreach (var section in file.EnumerateObject())
        {
            if (Untexted.Contains(section.Name, StringComparer.OrdinalIgnoreCase))
                continue;

            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                warnings.Add($"The setting {section.Name} in {FileName} holds {Kind(section.Value)} where a section of settings belongs; it is left out.");
                continue;
            }

            foreach (var entry in section.Value.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.String))
            {
                var (name, value) = ($"{section.Name}:{entry.Name}", entry.Value);
                warnings.Add(value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null
                    ? $"The setting {name} in {FileName} holds {Kind(value)} where a text belongs; it reads as empty."
                    : $"The setting {name} in {FileName} holds {Kind(value)} where a text belongs; it reads as the text \"{value.GetRawText()}\".");
            }
        }
    }

    /// <summary>What the file and the variables give together.</summary>
    /// <exception cref="StartupException">A key is empty or too short, or the probe address is no address.</exception>
    public static void Values(IReadOnlyDictionary<string, string> settings, List<string> warnings)
    {
        // The file's own are told of already, by its shape.
        var told = warnings.ToList();
        foreach (var key in settings.Keys.Where(key => !key.Contains(':', StringComparison.Ordinal)
            && !told.Any(line => line.StartsWith($"The setting {key} ", StringComparison.OrdinalIgnoreCase))))
            warnings.Add($"The setting {key}, from {FileName} or the variable {Variable(key)}, holds a value where a section of settings belongs; it is left out.");

        foreach (var (key, bytes) in Keys)
        {
            var value = settings.GetValueOrDefault(key, "");
            if (System.Text.Encoding.UTF8.GetByteCount(value) < bytes)
            {
                throw new StartupException(value.Length == 0
                    ? $"The setting {key}, in {FileName} or the variable {Variable(key)}, is empty or no text, and the game cannot seal or sign without it."
                    : $"The setting {key}, in {FileName} or the variable {Variable(key)}, is shorter than the {bytes} bytes that it needs.");
            }
        }

        if (settings.GetValueOrDefault(ProbeAddress) is { Length: > 0 } probe
            && !(Uri.TryCreate(probe, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"))
        {
            throw new StartupException(
                $"The setting {ProbeAddress}, in {FileName} or the variable {Variable(ProbeAddress)}, needs an http or https address, not \"{probe}\".");
        }
    }

    private static string Variable(string key) => ServerSettings.EnvironmentPrefix + key.Replace(":", "__", StringComparison.Ordinal).ToUpperInvariant();

    private static string Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a truth value",
        JsonValueKind.Null => "nothing",
        _ => "a text",
    };
}
