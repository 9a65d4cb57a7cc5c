using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Qorvel.Framework.Storage;

internal static partial class RecordRepair
{
    /// <summary>
    /// Cuts a list that holds more than its <see cref="MostEntriesAttribute"/> to its first entries, and gives a text in a
    /// list that holds none the empty text, which is what an empty slot holds: the reader would keep the missing text.
    /// </summary>
    /// <param name="path">Where the node lies in the record; empty for the record itself.</param>
    private static void SettleLists(JsonNode? node, JsonTypeInfo type, string path, List<(string, string, string)> mends)
    {
        switch (node)
        {
            case JsonObject fields when type.Kind == JsonTypeInfoKind.Object:
                foreach (var member in type.Properties)
                {
                    var name = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                    if (fields.TryGetPropertyValue(member.Name, out var stored) && stored is null && IsList(member, type))
                    {
                        // The reader would take the null, and the record would fill the list as it fills a new one.
                        fields[member.Name] = new JsonArray();
                        mends.Add((name, "null", "[]"));
                        continue;
                    }

                    if (stored is not { } child)
                        continue;

                    if (child is JsonArray list && MostEntries(member) is { } most && list.Count > most)
                    {
                        mends.Add((name, $"{list.Count} entries", $"its first {most}"));
                        while (list.Count > most)
                            list.RemoveAt(list.Count - 1);
                    }

                    SettleLists(child, RecordFields.InfoOf(member.PropertyType, type), name, mends);
                }

                break;
            case JsonArray list when type.Kind == JsonTypeInfoKind.Enumerable && type.ElementType is { } element:
                var elements = RecordFields.InfoOf(element, type);
                for (var index = 0; index < list.Count; index++)
                {
                    if (list[index] is not null || element != typeof(string))
                        SettleLists(list[index], elements, $"{path}[{index}]", mends);
                    else
                    {
                        list[index] = "";
                        mends.Add(($"{path}[{index}]", "null", "\"\""));
                    }
                }

                break;
        }
    }

    /// <summary>A list that its record never leaves without one.</summary>
    private static bool IsList(JsonPropertyInfo member, JsonTypeInfo owner) =>
        !member.IsSetNullable && RecordFields.InfoOf(member.PropertyType, owner).Kind == JsonTypeInfoKind.Enumerable;

    private static int? MostEntries(JsonPropertyInfo member) =>
        member.AttributeProvider?.GetCustomAttributes(typeof(MostEntriesAttribute), inherit: false)
            .OfType<MostEntriesAttribute>().FirstOrDefault()?.Count;

    /// <summary>An entry of a list of texts is never without one.</summary>
    private static bool IsTextEntry(object step, Type type) => step is int && type == typeof(string);
}
