using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Qorvel.Framework.Storage;

/// <summary>
/// Compares a stored JSON text with the members of its record, nested records and lists of records included. A damaged
/// name reads as an unknown member, and leaves the member that it stood for at its default.
/// </summary>
internal static class RecordFields
{
    /// <returns>The unknown and the missing members, by their paths; both empty when the text matches its record.</returns>
    public static (List<string> Unknown, List<string> Missing) Compare(JsonElement stored, JsonTypeInfo record)
    {
        List<string> unknown = [], missing = [];
        Walk(stored, record, "", unknown, missing);
        return (unknown, missing);
    }

    private static void Walk(JsonElement stored, JsonTypeInfo record, string path, List<string> unknown, List<string> missing)
    {
        switch (record.Kind)
        {
            case JsonTypeInfoKind.Object when stored.ValueKind == JsonValueKind.Object:
                var members = record.Properties.Where(member => member.Get is not null || member.Set is not null)
                    .ToDictionary(member => member.Name, StringComparer.Ordinal);
                foreach (var field in stored.EnumerateObject())
                {
                    if (members.Remove(field.Name, out var member))
                        Walk(field.Value, InfoOf(member.PropertyType, record), $"{path}{field.Name}.", unknown, missing);
                    else
                        unknown.Add(path + field.Name);
                }

                missing.AddRange(members.Keys.Select(name => path + name));
                break;
            case JsonTypeInfoKind.Enumerable when stored.ValueKind == JsonValueKind.Array && record.ElementType is { } element:
                var elements = InfoOf(element, record);
                if (elements.Kind != JsonTypeInfoKind.Object)
                    break;

                foreach (var (index, item) in stored.EnumerateArray().Index())
                    Walk(item, elements, $"{path.TrimEnd('.')}[{index}].", unknown, missing);
                break;
        }
    }

    public static JsonTypeInfo InfoOf(Type type, JsonTypeInfo owner) =>
        owner.Options.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type);
}
