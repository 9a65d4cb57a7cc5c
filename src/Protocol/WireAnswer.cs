using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Qorvel.Protocol;

/// <summary>
/// Reads a server's answer whole before anything acts on it. Beyond what <see cref="WireJson.Read{T}"/> refuses, an object
/// that holds none of the keys of its record, at any depth, is of another shape, and a record that checks itself must be
/// sound. A missing key alone is no fault: the field keeps its default.
/// </summary>
public static class WireAnswer
{
    /// <exception cref="JsonException">
    /// The answer is not of this shape. The message names the record and the place, and never a value of the answer, which
    /// may hold a token.
    /// </exception>
    public static T Read<T>(string json)
    {
        T record;
        try
        {
            using var document = JsonDocument.Parse(json);
            Check(document.RootElement, WireJson.Options.GetTypeInfo(typeof(T)), "$");
            record = document.Deserialize<T>(WireJson.Options) ?? throw new JsonException("null");
        }
        catch (JsonException fault) when (fault is not ShapeException)
        {
            throw new ShapeException($"The text is no {Name(typeof(T))} at {fault.Path ?? "$"}.");
        }

        if (record is IWireChecked { Flaw: { } flaw })
            throw new ShapeException($"The {Name(typeof(T))} {flaw}.");

        return record;
    }

    public static bool TryRead<T>(string json, out T record)
    {
        try
        {
            record = Read<T>(json);
            return true;
        }
        catch (JsonException)
        {
            record = default!;
            return false;
        }
    }

    private static void Check(JsonElement element, JsonTypeInfo type, string path)
    {
        if (Nullable.GetUnderlyingType(type.Type) is { } inner)
            type = WireJson.Options.GetTypeInfo(inner);

        if (type.Kind == JsonTypeInfoKind.Enumerable && element.ValueKind == JsonValueKind.Array && type.ElementType is { } item)
        {
            var (itemType, index) = (WireJson.Options.GetTypeInfo(item), 0);
            foreach (var entry in element.EnumerateArray())
                Check(entry, itemType, $"{path}[{index++}]");
        }
        else if (type.Kind == JsonTypeInfoKind.Object && type.Properties.Count > 0 && element.ValueKind == JsonValueKind.Object)
        {
            var known = false;
            foreach (var property in type.Properties)
            {
                if (!element.TryGetProperty(property.Name, out var value))
                    continue;

                known = true;
                Check(value, WireJson.Options.GetTypeInfo(property.PropertyType), $"{path}.{property.Name}");
            }

            if (!known)
                throw new ShapeException($"The object at {path} holds none of the keys of a {Name(type.Type)}.");
        }
    }

    private static string Name(Type type) => type.IsGenericType ? type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)] : type.Name;

    private sealed class ShapeException(string message) : JsonException(message);
}
