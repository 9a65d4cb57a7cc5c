using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Qorvel.Engine.Storage;

/// <summary>
/// A list of texts as a JSON array, read and written token by token: the serializer would build its description of the
/// type at the first use, in whichever frame that falls.
/// </summary>
internal static class TextArray
{
    /// <returns>No texts for anything but an array of texts.</returns>
    public static string[] Read(string json)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return [];

            List<string> texts = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.String)
                texts.Add(reader.GetString()!);

            return reader.TokenType == JsonTokenType.EndArray && !reader.Read() ? [.. texts] : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>As the serializer writes it, so that either reads what the other wrote.</summary>
    public static string Write(IEnumerable<string> texts)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartArray();
            foreach (var text in texts)
                writer.WriteStringValue(text);

            writer.WriteEndArray();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
