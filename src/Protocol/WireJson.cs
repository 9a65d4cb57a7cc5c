using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Qorvel.Protocol;

/// <summary>
/// The JSON form of every record that travels: compact, case-sensitive, with one key per settable property in the order of
/// declaration. An absent text or list is written empty. When reading, an absent text becomes empty and an absent list stays
/// null.
/// </summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not a record of this shape.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    public static bool TryRead<T>(string json, out T record)
        where T : struct
    {
        try
        {
            record = Read<T>(json);
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            // Nothing is embedded in HTML, and an escaped Persian letter takes three times the bytes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
        };
        options.MakeReadOnly();
        return options;
    }

    private static void ShapeRecord(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var property in record.Properties.ToArray())
        {
            if (property is not { Get: { } get, Set: { } set })
            {
                record.Properties.Remove(property);
            }
            else if (property.PropertyType == typeof(string))
            {
                property.Get = owner => get(owner) ?? "";
                record.OnDeserialized += owner => set(owner, get(owner) ?? "");
            }
            else if (property.PropertyType.IsArray)
            {
                var empty = Array.CreateInstanceFromArrayType(property.PropertyType, 0);
                property.Get = owner => get(owner) ?? empty;
            }
        }
    }
}
