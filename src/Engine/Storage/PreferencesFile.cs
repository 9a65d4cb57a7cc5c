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

    public static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);

            return values;
        }
        catch (InvalidOperationException error)
        {
            throw new InvalidDataException("It is not a flat object of texts and numbers.", error);
        }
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

    private static object ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
            return element.GetString()!;

        if (element.TryGetInt32(out var whole))
            return whole;

        return element.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw new InvalidDataException($"The number {element} is too large.");
    }
}
