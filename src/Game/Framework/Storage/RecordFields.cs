using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Qorvel.Framework.Storage;

/// <summary>
/// Compares a stored JSON text with the members of its record, nested records and lists of records included. A damaged
/// name reads as an unknown member, and leaves the member that it stood for at its default.
/// </summary>
internal static class RecordFields
{
    /// <returns>
    /// The unknown, the missing and the repeated members, by their paths; all empty when the text matches its record. A member
    /// named twice is one whose name stood for another's.
    /// </returns>
    public static (List<string> Unknown, List<string> Missing, List<string> Repeated) Compare(JsonElement stored, JsonTypeInfo record)
    {
        List<string> unknown = [], missing = [], repeated = [];
        Walk(stored, record, "", (unknown, missing, repeated));
        return (unknown, missing, repeated);
    }

    private static void Walk(
        JsonElement stored, JsonTypeInfo record, string path, (List<string> Unknown, List<string> Missing, List<string> Repeated) found)
    {
        switch (record.Kind)
        {
            case JsonTypeInfoKind.Object when stored.ValueKind == JsonValueKind.Object:
                var members = record.Properties.Where(member => member.Get is not null || member.Set is not null)
                    .ToDictionary(member => member.Name, StringComparer.Ordinal);
                HashSet<string> seen = new(StringComparer.Ordinal);
                foreach (var field in stored.EnumerateObject())
                {
                    if (members.Remove(field.Name, out var member))
                        Walk(field.Value, InfoOf(member.PropertyType, record), $"{path}{field.Name}.", found);
                    else if (seen.Contains(field.Name))
                        found.Repeated.Add(path + field.Name);
                    else
                        found.Unknown.Add(path + field.Name);
                    seen.Add(field.Name);
                }

                found.Missing.AddRange(members.Keys.Select(name => path + name));
                break;
            case JsonTypeInfoKind.Enumerable when stored.ValueKind == JsonValueKind.Array && record.ElementType is { } element:
                var elements = InfoOf(element, record);
                if (elements.Kind != JsonTypeInfoKind.Object)
                    break;

                foreach (var (index, item) in stored.EnumerateArray().Index())
                    Walk(item, elements, $"{path.TrimEnd('.')}[{index}].", found);
                break;
        }
    }

    public static JsonTypeInfo InfoOf(Type type, JsonTypeInfo owner) =>
        owner.Options.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type);
}
