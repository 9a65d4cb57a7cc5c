using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Qorvel.Engine.Storage;

/// <summary>One flat JSON object of texts and numbers. A float always has a point or an exponent, an integer never.</summary>
internal static class PreferencesFile
{
    public const string Name = "prefs.json";

    /// <summary>Reads the texts and numbers; a key holding anything else is left out and named in <paramref name="leftOut"/>.</summary>
    /// <exception cref="JsonException">It is no JSON.</exception>
    /// <exception cref="InvalidDataException">It is not one object.</exception>
    public static Dictionary<string, object> Parse(byte[] bytes, List<string> leftOut)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("It is not a flat object of texts and numbers.");

        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                leftOut.Add(entry.Name);
        }

        return values;
    }

    public static ReadOnlySpan<byte> Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };
        using var writer = new Utf8JsonWriter(buffer, options);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            switch (value)
            {
                case int whole:
                    writer.WriteNumberValue(whole);
                    break;
                case float number:
                    var text = number.ToString(CultureInfo.InvariantCulture);
                    writer.WriteRawValue(text.ContainsAny('.', 'E') ? text : text + ".0");
                    break;
                default:
                    writer.WriteStringValue((string)value);
                    break;
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <returns>Null for what is neither a text nor a number that fits a float.</returns>
    private static object? ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
            return element.GetString()!;

        if (element.ValueKind != JsonValueKind.Number)
            return null;

        if (element.TryGetInt32(out var whole))
            return whole;

        return element.TryGetSingle(out var number) && float.IsFinite(number) ? number : null;
    }
}
